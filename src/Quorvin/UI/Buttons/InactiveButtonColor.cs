namespace Quorvin.UI;

/// <summary>A colour button with an available and an unavailable look. It takes clicks in both.</summary>
public class InactiveButtonColor : ButtonColor
{
    public bool isButtonActivated;
    public StateDependableGraphic[] colorGraphics = [];
    public StateDependableImageGraphic[] imageGraphics = [];
    public StateDependableObject[] activeInactiveObjects = [];

    public bool IsButtonActivated() => isButtonActivated;

    public void SetIsButtonActivated(bool isActivated)
    {
        isButtonActivated = isActivated;
        foreach (StateDependableGraphic part in colorGraphics) part.graphic.Color = isActivated ? part.activeColor : part.inactiveColor;
        foreach (StateDependableImageGraphic part in imageGraphics)
        {
            part.image.Sprite = isActivated ? part.activeSprite : part.inactiveSprite;
        }
        foreach (StateDependableObject part in activeInactiveObjects)
        {
            part.activeObject.SetActive(isActivated);
            part.inactiveObject.SetActive(!isActivated);
        }
    }

    public override void ResetButton()
    {
        base.ResetButton();
        SetIsButtonActivated(isButtonActivated);
    }

    /// <summary>A graphic with a colour for each look.</summary>
    public sealed record StateDependableGraphic(Graphic graphic, Rgba activeColor, Rgba inactiveColor);

    /// <summary>An image with a sprite for each look.</summary>
    public sealed record StateDependableImageGraphic(Image image, Sprite activeSprite, Sprite inactiveSprite);

    /// <summary>An object for each look.</summary>
    public sealed record StateDependableObject(SceneObject activeObject, SceneObject inactiveObject);
}
