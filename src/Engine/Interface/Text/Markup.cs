/*
 * Turns a label's text into a flat list of letters, each with its own size and colour. Read walks
 * the text once, while TryApply pushes and pops the stacks whose tops apply to the letters that
 * follow. The stacks are shared and emptied at the start of each Read, so calls must not overlap.
 */
using System.Globalization;

namespace Engine.Interface;

/// <summary>One character of a text. <c>Size</c> is in the label's units, and <c>Color</c> is set only inside a colour tag.</summary>
internal readonly record struct Letter(char Character, float Size, Rgba? Color)
{
    public float Advance => Typeface.Advance(Character) * Size;
}

/// <summary>Reads the tags of rich text. Whatever is not a known tag is text.</summary>
internal static class Markup
{
    private static readonly Stack<float> Sizes = [];
    private static readonly Stack<Rgba> Colors = [];

    public static void Read(ReadOnlySpan<char> text, float fontSize, bool isRich, List<Letter> letters)
    {
        letters.Clear();
        Sizes.Clear();
        Colors.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            if (isRich && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end && TryApply(text.Slice(i + 1, end - 1), fontSize))
            {
                // Lands on the closing bracket, which the loop then steps over: for a one-letter
                // tag, end is 2.
                i += end;
            }
            else if (text[i] != '\r')
            {
                letters.Add(new(text[i], Sizes.Count > 0 ? Sizes.Peek() : fontSize, Colors.Count > 0 ? Colors.Peek() : null));
            }
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, float fontSize)
    {
        // Closing with nothing open is accepted and changes nothing.
        if (tag is "/color") Colors.TryPop(out _);
        else if (tag is "/size") Sizes.TryPop(out _);
        else if (tag.StartsWith("color=#") && ReadColor(tag["color=#".Length..]) is { } color) Colors.Push(color);
        else if (tag.StartsWith("size=") && ReadSize(tag["size=".Length..], fontSize) is { } size) Sizes.Push(size);
        else return tag is "b" or "/b"; // The typeface is bold already.
        return true;
    }

    private static Rgba? ReadColor(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out uint value)) return null;
        // With eight digits the last two are the alpha: FF000080 gives FF0000 at 128/255.
        return digits.Length == 6 ? Rgba.Hex(value) : Rgba.Hex(value >> 8, (value & 255) / 255f);
    }

    private static float? ReadSize(ReadOnlySpan<char> number, float fontSize)
    {
        // A sign or an exponent fails the parse, and the tag then shows as text.
        if (!float.TryParse(number.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float size)) return null;
        // A percentage is of the label's font size, not of an enclosing tag's: 80% of 48 is 38.4.
        return number.EndsWith('%') ? fontSize * size / 100f : size;
    }
}
