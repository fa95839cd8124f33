namespace Engine.Tweens;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The shapes of the eases. Each family is defined by its "in" form; the other two are that form mirrored.</summary>
public static class Eases
{
    private const int FormsPerFamily = 3;
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>Exactly 0 at 0 and 1 at 1; in between, back and elastic leave that range.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0f || t >= 1f) return Maths.Clamp01(t);
        int form = (ease - Ease.InSine) % FormsPerFamily;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - In(family, 2f - 2f * t) / 2f,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
        Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / ElasticPeriod),
        _ => 1f - Bounce(1f - t),
    };

    // A fall of one time unit, then three hops, each half as long and a quarter as high as the one before.
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        (float peakTime, float halfLength) = time switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1f - halfLength * halfLength + (time - peakTime) * (time - peakTime);
    }
}
