/*
 * Swaps one image's sprite on press and release, while the base moves the finger and sets its
 * scale.
 */
namespace Quorvin.UI;

/// <summary>Shows a press by changing its picture.</summary>
public class VideoFollowFingerImage : IVideoFollowFinger
{
    public required Image image;
    public required Sprite pressedSprite;
    public required Sprite unpressedSprite;

    protected override void AnimatePress() => image.Sprite = pressedSprite;

    protected override void AnimateUnpress() => image.Sprite = unpressedSprite;
}
