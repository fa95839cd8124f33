namespace Kordalin;

/// <summary>Keeps its rectangle beside a centred label's text.</summary>
public sealed class AlignToText : Component
{
    public float offset;
    public Align align;
    public Label? text;

    private UiRect rectTransform = null!;

    /// <summary>The side of the text.</summary>
    public enum Align { left, right }

    /// <summary>Takes the label on this object or the nearest above it.</summary>
    public void Reset() => text = FindInParents<Label>();

    protected override void OnEnable()
    {
        rectTransform = Require<UiRect>();
        Realign();
        Label.TextChanged += OnTextChanged;
    }

    protected override void OnDisable() => Label.TextChanged -= OnTextChanged;

    private void OnTextChanged(Label changed)
    {
        if (changed == text) Realign();
    }

    private void Realign()
    {
        if (!text.Exists()) return;
        float x = text.PreferredWidth / 2f + offset;
        rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { X = align == Align.right ? x : -x };
    }
}
