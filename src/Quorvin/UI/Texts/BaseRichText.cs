/*
 * Types text out in two ways: a looping sequence over the label's present text, and a routine that
 * grows one string into another.
 */
namespace Quorvin.UI;

/// <summary>A rich label that can reveal its text character by character.</summary>
public class BaseRichText : BaseLabel
{
    public virtual Sequence SequenceTextCharactersShow(float duration)
    {
        string text = TextComponent.Text;
        if (text.Length == 0) return Sequence();

        int shown = 0;
        SetText("");
        // Each loop adds one character: "cat" over 3 seconds shows c, ca and cat, one second
        // apart.
        return Sequence(Delay(duration / text.Length), OnFinish(() => SetText(text[..++shown]))).WithLoops(text.Length);
    }

    public Routine? AnimateTextCharacterShow(string fromText, string toText, float duration, Action? onFinish = null) =>
        StartRoutine(GrowText(fromText, toText, duration, onFinish));

    private IEnumerator<Wait> GrowText(string fromText, string toText, float duration, Action? onFinish)
    {
        SetText(fromText);
        // toText should begin with fromText. If it is no longer than fromText, the loop is skipped
        // and onFinish runs without a wait.
        int count = toText.Length - fromText.Length;
        for (int added = 1; added <= count; added++)
        {
            yield return Wait.Seconds(duration / count);
            SetText(toText[..(fromText.Length + added)]);
        }
        onFinish?.Invoke();
    }
}
