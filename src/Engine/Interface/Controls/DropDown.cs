/*
 * Keeps a chosen index into Options and mirrors it in Caption. A click builds a temporary object
 * with its own canvas and one button row per option; choosing a row closes that list and sets
 * Value, which updates the caption and then notifies. Disabling the control also destroys an open
 * list.
 */
namespace Engine.Interface;

/// <summary>Shows one of several options, and on a click lists them all, in rows that look like itself.</summary>
public sealed class DropDown : Control, IClickHandler
{
    private const int ListSortOrder = 500;

    [NotCopied] private SceneObject? list;

    public List<string> Options { get; set; } = [];

    public required Label Caption { get; set; }

    public Action<int>? ValueChanged { get; set; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            // Fill Options before setting Value: against an empty list every value clamps to 0.
            value = Maths.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (field == value) return;
            field = value;
            ShowCaption();
            ValueChanged?.Invoke(value);
        }
    }

    public bool IsOpen => list is not null;

    public void OnPointerClick(PointerEvent eventData)
    {
        if (IsInteractable && !IsOpen) Open();
    }

    /// <summary>
    /// Setting Value to its default 0 returns early, so the first caption has to come from here.
    /// </summary>
    protected override void OnEnable() => ShowCaption();

    protected override void OnDisable() => Close();

    private void ShowCaption() => Caption?.Text = Options.ElementAtOrDefault(Value);

    // The list has a canvas of its own, so that no mask cuts it and a click anywhere else closes it.
    private void Open()
    {
        list = new SceneObject($"{Name} list") { Layer = Owner.Layer };
        list.Add(new Canvas { SortOrder = ListSortOrder });
        // Takes the clicks that miss the rows. A PressedScale of 1 keeps a press from shrinking
        // the whole list.
        list.Add(new Button { Clicked = Close, PressedScale = 1f });
        Rect box = Rect.WorldArea;
        // Rows hang from the box's lower edge unless they would pass the screen's bottom. With
        // box.Y 200, height 100 and three options, top becomes 300 and the row centres are 250,
        // 150 and 50.
        float top = MathF.Max(box.Y, box.Height * Options.Count);
        for (int i = 0; i < Options.Count; i++) AddRow(list, i, new(box.Center.X, top - box.Height * (i + 0.5f)), box.Size);
        list.MoveToScene(Owner.Scene!);
    }

    private void AddRow(SceneObject parent, int index, Vector2 center, Vector2 size)
    {
        SceneObject row = parent.AddChild(Options[index]);
        row.Add(new UiRect { Anchor = Vector2.Zero, AnchoredPosition = center, SizeDelta = size });
        Image? look = Get<Image>();
        row.Add(new Image { Sprite = look?.Sprite, Color = (look?.Color ?? Rgba.White).Darker(index == Value ? 0f : 0.25f) });
        row.Add(new Button { Clicked = () => Choose(index) });
        Label text = Template.Copy(Caption, row);
        text.Rect.Stretch();
        (text.Text, text.Align) = (Options[index], TextAlign.Center);
    }

    private void Choose(int index)
    {
        // Closed first, so ValueChanged already sees IsOpen as false.
        Close();
        Value = index;
    }

    private void Close()
    {
        list?.Destroy();
        list = null;
    }
}
