namespace Kordalin.GameBonus.BigPrizeOnFinish;

/// <summary>One mode's saved record of the bonus level.</summary>
public sealed class BonusBigPrizeGameModeProgressDTO
{
    public GameModeType gameModeType;

    /// <summary>Where the last loss happened, even if an earlier one was further on.</summary>
    public float maxReachedDistance;

    /// <summary>Also the index of the next prize.</summary>
    public int winsCount;

    /// <summary>Prizes won and not yet put on the board.</summary>
    public List<CellElementDTO> rewards = [];
}

/// <summary>Keeps each mode's bonus wins, last distance and waiting prizes. Every operation goes straight to the save.</summary>
public sealed class BonusBigPrizeStatisticsAndRewardManager : BaseSingleton<BonusBigPrizeStatisticsAndRewardManager>
{
    public const string PrefstoreKey = "bon.bg.prz.wpns";

    private const float LeastRulerDistance = 0.1f;

    private static WeaponTablesController Tables => WeaponTablesControllerReferenceHolder.Instance.GetController();

    private static GameModeType SelectedMode => Tables.GetSelectedTableGameModeType();

    // Not the next prize by the count of wins: the win is counted before it is paid.
    private static WeaponPreview ShownPrize => WeaponPreviewController.GetInstance().GetWeaponPreview();

    public BonusBigPrizeGameModeProgressDTO? TryGetSavedGameModeDTOProgress(GameModeType mode) =>
        Load().Find(entry => entry.gameModeType == mode);

    public int GetWinsCount(GameModeType mode) => TryGetSavedGameModeDTOProgress(mode)?.winsCount ?? 0;

    public float GetGameModeMaxReachedDistance(GameModeType mode) => TryGetSavedGameModeDTOProgress(mode)?.maxReachedDistance ?? 0f;

    public bool IsRulerNeeded() => CalculateRulerDistance() > LeastRulerDistance && GetWinsCount(SelectedMode) == 0;

    public float CalculateRulerDistance() => GetGameModeMaxReachedDistance(SelectedMode);

    public WeaponPreview CalculateWeaponPreviewPrefabForCurrentLevel() =>
        Tables.GetSelectedTable().GetAssembleConfig().bonusWeaponPreviews.GetElementWithClampedIndex(GetWinsCount(SelectedMode));

    public void RewardBonusWeaponOnCurrentLevel() => AddRewardForGameMode(SelectedMode, ShownPrize.ElementInfo);

    public void AddRewardForGameMode(GameModeType mode, CellElementDTO part) =>
        ActionOnModifyGameModeDTO(mode, entry => entry.rewards.Add(part));

    public List<CellElementDTO> GetRewardsForGameMode(GameModeType mode) =>
        [.. TryGetSavedGameModeDTOProgress(mode)?.rewards.OfType<CellElementDTO>() ?? []];

    public void ClearRewardsForGameMode(GameModeType mode) => ActionOnModifyGameModeDTO(mode, entry => entry.rewards.Clear());

    public List<CellElementDTO> GiveBonusRewardsForGameMode(GameModeType mode)
    {
        List<CellElementDTO> rewards = GetRewardsForGameMode(mode);
        ClearRewardsForGameMode(mode);
        return rewards;
    }

    public Sprite GetWeaponSpriteIconOnCurrentLevel() => ShownPrize.GetWeaponIconSprite();

    protected override void OnCreate()
    {
        base.OnCreate();
        GameBonusBigPrizeOnFinishEvents.GameLosed += OnGameLosed;
        GameBonusBigPrizeOnFinishEvents.GameSucceed += OnGameSucceed;
    }

    // A damaged save may hold nulls.
    private static List<BonusBigPrizeGameModeProgressDTO> Load() =>
        [.. PrefstoreX.GetList<BonusBigPrizeGameModeProgressDTO?>(PrefstoreKey).OfType<BonusBigPrizeGameModeProgressDTO>()];

    private static void ActionOnModifyGameModeDTO(GameModeType mode, Action<BonusBigPrizeGameModeProgressDTO> change)
    {
        List<BonusBigPrizeGameModeProgressDTO> entries = Load();
        BonusBigPrizeGameModeProgressDTO? entry = entries.Find(saved => saved.gameModeType == mode);
        if (entry is null) entries.Add(entry = new() { gameModeType = mode });
        change(entry);
        PrefstoreX.SetList(PrefstoreKey, entries);
    }

    private void OnGameLosed() =>
        ActionOnModifyGameModeDTO(
            SelectedMode, entry => entry.maxReachedDistance = GameGlobalReferencesManager.FindPlayerPivot()!.Position.Z);

    private void OnGameSucceed() => ActionOnModifyGameModeDTO(SelectedMode, entry => entry.winsCount++);
}
