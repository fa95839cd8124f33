/*
 * Sweeps an arrow between -maxAnchoredPosX and maxAnchoredPosX and turns its position into a
 * multiplier. StartArrowAnimation starts the sweep along with a routine that lights the zone under
 * the arrow every frame. The lighting and GetArrowMultiplier both ask CalculateCurrentGradation,
 * so they follow one rule. StopArrowAnimation ends the movement only, and the zone under the
 * resting arrow stays lit.
 */
namespace Kordalin.GameShared;

/// <summary>The multiplier arrow as it is drawn on a result screen.</summary>
public sealed class UIFinishMultiplierArrow : IFinishMultiplierArrow
{
    private const float ClickScale = 1.2f;
    private const float ClickBeat = 0.15f;

    public required Base arrow;
    public float maxAnchoredPosX;

    /// <summary>Seconds for one sweep from end to end.</summary>
    public float duration;

    public Ease ease;

    /// <summary>From left to right.</summary>
    public required List<Gradation> gradations;

    public override void StartArrowAnimation()
    {
        // A restart would otherwise leave two lighting routines running.
        StopAllRoutines();
        StartRoutine(LightCurrentGradation());
        arrow.KillSequences();
        // A click pop killed halfway leaves the arrow enlarged.
        arrow.SetScale(1f);
        arrow.SetAnchoredPositionX(-maxAnchoredPosX);
        // The second move ends where the first began, so the restarting loop shows no jump.
        arrow.Sequence(
            arrow.MoveAnchoredX(maxAnchoredPosX, duration).WithEase(ease),
            arrow.MoveAnchoredX(-maxAnchoredPosX, duration).WithEase(ease)).Forever(LoopType.Restart);
    }

    public override void StopArrowAnimation() => arrow.KillSequences();

    public override void AnimateArrowClickAnimation(Action? onFinish)
    {
        arrow.Sequence(
            arrow.Scale(ClickScale, ClickBeat).WithEase(Ease.InSine),
            arrow.Scale(1f, ClickBeat).WithEase(Ease.InSine)).WithLoops(2, LoopType.Restart);
        // Two loops of two beats last 4 x 0.15 = 0.6 seconds, after which onFinish runs.
        arrow.DelaySequence(4f * ClickBeat, onFinish);
    }

    public override float GetArrowMultiplier() => CalculateCurrentGradation().multiplier;

    /// <summary>
    /// Takes the first zone whose right end isn't left of the arrow. With ends at -100, 100 and
    /// 300, position 100 gives the second zone and 101 the third; beyond 300 the last one still
    /// counts. The list must be sorted and not empty.
    /// </summary>
    public Gradation CalculateCurrentGradation()
    {
        foreach (Gradation gradation in gradations)
        {
            if (gradation.anchoredPositionX >= arrow.GetAnchoredPositionX()) return gradation;
        }
        return gradations[^1];
    }

    private IEnumerator<Wait> LightCurrentGradation()
    {
        while (true)
        {
            Gradation current = CalculateCurrentGradation();
            // Compared by reference, because records with the same values are equal and would
            // light up together.
            foreach (Gradation gradation in gradations) gradation.SetSelected(ReferenceEquals(gradation, current));
            yield return Wait.Frame;
        }
    }

    /// <summary>A zone of the scale, which ends at <c>anchoredPositionX</c> on the right.</summary>
    public sealed record Gradation(float anchoredPositionX, float multiplier, Image gradationImg, Sprite selectedSprite, Sprite unselectedSprite)
    {
        public void SetSelected(bool isSelected) => gradationImg.Sprite = isSelected ? selectedSprite : unselectedSprite;
    }
}
