namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>A prize as it is shown at the finish, with the part that it stands for.</summary>
public sealed class WeaponPreview : Component
{
    public required Camera rendererCamera;
    public required CellElementDTO elementInfo;

    [NotCopied] private Sprite? cachedSprite;

    public CellElementDTO ElementInfo => elementInfo;

    public Sprite GetWeaponIconSprite() => cachedSprite ??= rendererCamera.Target!.ToTexture2D().ToSprite();
}
