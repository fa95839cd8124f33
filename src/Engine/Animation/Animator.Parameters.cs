namespace Engine.Animation;

// A parameter needs no declaration: it reads as 0 or false until it is set.
public sealed partial class Animator
{
    [NotCopied] private readonly Dictionary<int, double> parameters = [];

    /// <summary>The number that stands for a parameter's name; the same in every run.</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name) hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public float GetFloat(int parameter) => (float)parameters.GetValueOrDefault(parameter);

    public bool GetBool(int parameter) => parameters.GetValueOrDefault(parameter) != 0;

    public void SetInteger(int parameter, int value) => parameters[parameter] = value;

    public void SetFloat(int parameter, float value) => parameters[parameter] = value;

    public void SetBool(int parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    public void SetTrigger(int parameter) => SetBool(parameter, true);

    public void ResetTrigger(int parameter) => SetBool(parameter, false);

    public void SetInteger(string parameter, int value) => SetInteger(Hash(parameter), value);

    public void SetFloat(string parameter, float value) => SetFloat(Hash(parameter), value);

    public void SetBool(string parameter, bool value) => SetBool(Hash(parameter), value);

    public void SetTrigger(string parameter) => SetTrigger(Hash(parameter));

    /// <summary>When all the conditions hold, uses up their triggers.</summary>
    private bool TryMeet(When[] conditions)
    {
        foreach (When condition in conditions)
        {
            parameters.TryGetValue(condition.Parameter, out double value);
            if (!condition.Accepts(value)) return false;
        }
        foreach (When condition in conditions)
        {
            if (condition.IsTrigger) ResetTrigger(condition.Parameter);
        }
        return true;
    }
}
