using Content.Settings;
using Kordalin.GameBonus.BigPrizeOnFinish;

namespace Content.Models;

/// <summary>The templates that show a prize part at the bonus level's finish.</summary>
public static class PrizePreviews
{
    private const int IconSize = 256;
    private const float Side = 4f;

    public static WeaponPreview Build(CellElementDTO part)
    {
        var root = new SceneObject($"Prize {part.cellElementType} {part.powerIndex}");
        Show(root.AddChild("Turntable").Turning(new(0f, 70f, 0f)));

        // The icon's camera sees a copy of its own, so that the level is not drawn twice.
        SceneObject studio = root.AddChild("Icon studio", new(0f, -200f, 0f));
        Show(studio).SetLayerWithChildren(GameLayers.Preview.Layer);
        Camera camera = studio.AddChild("Camera", new(0f, 0f, -8f)).Add(new Camera
        {
            FieldOfView = 30f,
            FarClip = 30f,
            LayerMask = GameLayers.Preview.LayerMask,
            Target = new CameraTexture(IconSize, IconSize),
            SeesFog = false,
        });
        return root.Add(new WeaponPreview { rendererCamera = camera, elementInfo = part });

        SceneObject Show(SceneObject parent) => GunParts.AddShowpiece(parent, part.cellElementType, part.powerIndex, Side);
    }
}
