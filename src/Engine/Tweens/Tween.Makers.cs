namespace Engine.Tweens;

// "To" reads its start value when the tween begins; "Value" is given it.
public abstract partial class Tween
{
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, set, end, duration, Maths.LerpUnclamped, static (from, to, start) => start + (to - from));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(get, set, end, duration, Vector2.Lerp, static (from, to, start) => start + (to - from));

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(get, set, end, duration, Vector3.Lerp, static (from, to, start) => start + (to - from));

    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        new ValueTween<Quaternion>(get, set, end, duration, Quaternion.Slerp, static (from, to, start) => to * from.Inverted * start);

    public static Tween To(Func<Rgba> get, Action<Rgba> set, Rgba end, float duration) =>
        new ValueTween<Rgba>(get, set, end, duration, Rgba.LerpUnclamped, static (from, to, start) =>
            new(start.R + to.R - from.R, start.G + to.G - from.G, start.B + to.B - from.B, start.A + to.A - from.A));

    public static Tween Value(float from, float to, float duration, Action<float> set)
    {
        float current = from;
        return To(() => current, value => set(current = value), to, duration);
    }

    /// <summary>Changes a colour's alpha, and leaves the other channels to whoever else writes them.</summary>
    public static Tween Alpha(Func<Rgba> get, Action<Rgba> set, float end, float duration) =>
        To(() => get().A, alpha => set(get() with { A = alpha }), end, duration);

    /// <summary>Turns each Euler angle the short way.</summary>
    public static Tween Angles(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(() => NearestAngles(get(), end), set, end, duration);

    /// <summary>Writes a text character by character. Markup tags appear whole and take no time.</summary>
    public static Tween Text(Action<string> set, string text, float duration)
    {
        List<int> cuts = [];
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && text.IndexOf('>', i) is > 0 and var tagEnd) i = tagEnd;
            else if (!char.IsLowSurrogate(text[i])) cuts.Add(i);
        }
        cuts.Add(text.Length);

        int shown = -1;
        return Value(0f, cuts.Count - 1, duration, value =>
        {
            int count = Maths.Clamp(Maths.RoundToInt(value), 0, cuts.Count - 1);
            if (count != shown) set(text[..cuts[shown = count]]);
        });
    }

    // Every rotation has two sets of Euler angles, and each angle any number of whole turns.
    private static Vector3 NearestAngles(Vector3 angles, Vector3 near)
    {
        Vector3 plain = TurnTo(angles), flipped = TurnTo(new(180f - angles.X, angles.Y + 180f, angles.Z + 180f));
        return near - (flipped.LengthSquared() < plain.LengthSquared() ? flipped : plain);

        Vector3 TurnTo(Vector3 from) =>
            new(Maths.DeltaAngle(from.X, near.X), Maths.DeltaAngle(from.Y, near.Y), Maths.DeltaAngle(from.Z, near.Z));
    }
}
