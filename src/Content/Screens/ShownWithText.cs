namespace Content.Screens;

/// <summary>Shows a tag only while its label has something to say.</summary>
public sealed class ShownWithText : Component
{
    public required Label Label { get; init; }

    public required SceneObject Tag { get; init; }

    protected override void OnLateUpdate()
    {
        bool isShown = Label.Text.Length > 0;
        if (Tag.IsActive != isShown) Tag.SetActive(isShown);
    }
}
