namespace Content.Screens;

/// <summary>The button that offers a rewarded video.</summary>
public static class RewardedButtons
{
    /// <summary>Blue with a play mark, and grey while no video is ready.</summary>
    public static HalvexRewardedButton AddRewardedButton(this Entity parent, string caption, At at)
    {
        ButtonLook look = parent.AddButtonLook(caption, at, Palette.Blue, Icons.Advertisement);
        return look.Root.Add(new HalvexRewardedButton
        {
            target = look.Face,
            imageGraphics = [new(look.Face, Frames.Raised(Palette.Purple), Frames.Raised(Palette.Blue), Frames.Raised(Palette.Grey))],
        });
    }
}
