namespace Kordalin.GameShared;

/// <summary>What the boosters give and how they are presented.</summary>
public sealed class BoostersConfigs : Asset
{
    public int magazineBoosterAmmoCount;
    public required SceneObject magazineBoosterViewPrefab;
    public required List<BoosterInfo> boosterInfos;

    public BoosterInfo? FindBoosterInfo(BoosterType type) => boosterInfos.Find(info => info.boosterType == type);

    /// <summary>For a booster that is being offered, which cannot do without its info.</summary>
    public BoosterInfo RequireBoosterInfo(BoosterType type) =>
        FindBoosterInfo(type) ?? throw new InvalidOperationException($"Booster {type} is offered but not described.");
}

/// <summary>Where one booster is offered, how much of it a reward gives, and what its pop-up shows.</summary>
public sealed class BoosterInfo
{
    public BoosterType boosterType;
    public List<GameModeType> notAvailableGameModeType = [];
    public int activationTimesOnPopUp = 1;
    public int activationTimesOnStartButton = 1;
    public required string popUpTitle;
    public Vector2 popUpPreviewAnchoredPosition;
    public Vector2 popUpPreviewSize = new(700f, 700f);
    public required SceneObject popUpPreview;
    public required BoosterPopUpInfoPanel popUpInfoPanelPrefab;
}
