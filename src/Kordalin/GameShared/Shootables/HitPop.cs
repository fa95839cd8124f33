namespace Kordalin.GameShared;

/// <summary>The swell with which enemies and their armour answer a hit.</summary>
public static class HitPop
{
    private const float HalfSeconds = 0.075f;

    public static void AnimateHitPop(this Base holder, float scale) =>
        holder.Sequence(holder.Scale(scale, HalfSeconds).WithEase(Ease.InSine), holder.Scale(1f, HalfSeconds).WithEase(Ease.InSine));
}
