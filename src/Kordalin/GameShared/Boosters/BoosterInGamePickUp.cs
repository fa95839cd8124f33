namespace Kordalin.GameShared;

/// <summary>A booster lying in a level. Touching it plays an advertisement; the first touch spends it either way.</summary>
public sealed class BoosterInGamePickUp : InteractiveWithPlayer
{
    public BoosterType boosterType;

    public override void OnInteractedWithPlayer(InteractablePlayer player)
    {
        HalvexMonetizationManager advertisements = HalvexMonetizationManager.GetInstance();
        if (!advertisements.IsRewardedReady()) return;
        advertisements.ShowRewarded(
            advertisements.GetBoosterRVNameForInGamePickUp(boosterType),
            () => BoostersManager.GetInstance().ActivateInGameWhenPossible(boosterType, this, Owner.Destroy));
    }
}
