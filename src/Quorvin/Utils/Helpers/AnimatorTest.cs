namespace Quorvin.Utils;

/// <summary>Holds an animator's float parameters at set values.</summary>
public class AnimatorTest : Base
{
    public FloatSettings[] floatSettings = [];

    private Animator animator = null!;

    protected override void OnCreate() => animator = Require<Animator>();

    protected override void OnUpdate()
    {
        foreach (FloatSettings setting in floatSettings) animator.SetFloat(setting.parameterName, setting.value);
    }

    /// <summary>One parameter and its value.</summary>
    public sealed record FloatSettings(string parameterName, float value);
}
