/*
 * Turns a highlight object on and off for the draw, and turns it off on each info update so that a
 * refreshed tile drops its highlight.
 */
namespace Kordalin.Skin.UI;

/// <summary>A tile that the draw can highlight.</summary>
public sealed class RandomSkinStoreButton : ISkinStoreButton
{
    public required SceneObject randomUnlockSelect;

    public void SelectOnRandomUnlock() => randomUnlockSelect.SetActive(true);

    public void DeselectOnRandomUnlock() => randomUnlockSelect.SetActive(false);

    public override void UpdateInfo(SkinStatus status)
    {
        base.UpdateInfo(status);
        DeselectOnRandomUnlock();
    }
}
