/*
 * Draws the next progression skin filled to its earned share, with a percentage. InitInfo sets the
 * starting value, and AnimateProgress later moves from that stored value to the manager's target,
 * so InitInfo has to run first.
 */
namespace Kordalin.Skin.UI;

/// <summary>The picture of the next progression skin, filled as far as it has been earned.</summary>
public sealed class ProgressionSkinInfo : Base
{
    public required SceneObject holder;
    public required Image fillImage;
    public required Image outlineImage;
    public required BaseLabel percentageText;

    private int spriteCheckIndex;
    private float progress01;

    private static ProgressionSkinManager Progression => ProgressionSkinManager.GetInstance();

    public void InitInfo()
    {
        holder.SetActive(!Progression.IsAllSkinsUnlocked());
        // With every skin unlocked there is no next skin to ask for, so the sprites and progress
        // stay untouched.
        if (!holder.IsActive) return;
        UnlockSettings skin = Progression.GetNextSkinToUnlockSettings();
        outlineImage.Sprite = skin.outlineSprite;
        fillImage.Sprite = skin.storeSprite;
        progress01 = Progression.GetSkinToUnlockProgress01From();
        SetProgress01(progress01);
    }

    public void SetProgress01(float progress01)
    {
        fillImage.FillAmount = progress01;
        // The cast cuts the fraction off: 0.999 shows as 99%, not 100%.
        percentageText.SetText($"{(int)(progress01 * 100f)}%");
    }

    public void AnimateProgress(float time, Action? onFinish)
    {
        // onFinish is not called on this path, so nothing that waits for the bar will run.
        if (Progression.IsAllSkinsUnlocked()) return;
        float start = progress01;
        progress01 = Progression.GetSkinToUnlockProgress01To();
        Sequence(Tween.Value(start, progress01, time, SetProgress01).WithEase(Ease.InSine), OnFinish(onFinish));
    }

    /// <summary>An authoring tool: shows the next (1) or previous (-1) progression skin's picture.</summary>
    public void StepCheckedSprite(int step)
    {
        UnlockSettings[] skins = AssetLibrary.All<SkinSettings>().First().unlockSettings;
        // Adding the length keeps a backward step from going negative: with 5 skins, index 0 and
        // step -1 give (0 - 1 + 5) % 5 = 4.
        spriteCheckIndex = (spriteCheckIndex + step + skins.Length) % skins.Length;
        fillImage.Sprite = skins[spriteCheckIndex].storeSprite;
    }
}
