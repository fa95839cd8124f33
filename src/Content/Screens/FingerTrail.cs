namespace Content.Screens;

/// <summary>Draws the way that a tutorial's drag finger has come as a row of dots, with an arrowhead just behind its tip, so that
/// no one takes the end of a drag for its start.</summary>
public sealed class FingerTrail : Component
{
    // Canvas pixels.
    private const float Spacing = 52f;
    private const float HeadBehindTip = 64f;
    private const float ShortestTrail = 110f;

    [NotCopied] private Vector2 start;
    [NotCopied] private float lastFade;

    /// <summary>What the finger moves; the trail lies in the same rectangle.</summary>
    public required Base holder;

    /// <summary>The hand, whose fade the trail takes.</summary>
    public required Base hand;

    public required List<Image> dots;
    public required Image head;

    protected override void OnLateUpdate()
    {
        float fade = holder.Owner.IsActiveInHierarchy ? hand.GetFade() : 0f;
        Vector2 tip = holder.GetAnchoredPosition();

        // The finger comes into sight where its drag begins, and fades away where it ends.
        if (fade <= 0.01f || fade > lastFade) start = tip;
        lastFade = fade;
        Vector2 way = tip - start;
        float length = way.Length();
        bool isShown = fade > 0.01f && length >= ShortestTrail;
        Vector2 along = isShown ? way / length : Vector2.Zero;

        for (int i = 0; i < dots.Count; i++)
        {
            float from = i * Spacing;
            Show(dots[i], isShown && from < length - HeadBehindTip, start + along * from, 0f);
        }
        Show(head, isShown, tip - along * HeadBehindTip, MathF.Atan2(along.Y, along.X) * Maths.RadToDeg);

        void Show(Image image, bool isOn, Vector2 at, float degrees)
        {
            image.Owner.SetActive(isOn);
            if (!isOn) return;
            image.Rect.AnchoredPosition = at;
            image.Owner.LocalEulerAngles = new(0f, 0f, degrees);
            image.Color = image.Color with { A = fade };
        }
    }
}
