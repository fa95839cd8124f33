using Kordalin.ShootingRange;

namespace Kordalin.GameShared;

/// <summary>When enabled, shows one of two objects by whether something is unlocked yet.</summary>
public abstract class UnlockSwitch : Base
{
    public SceneObject? lockedObject;
    public SceneObject? unlockedObject;

    public abstract bool IsReadyForShow();

    protected override void OnEnable()
    {
        bool isReady = IsReadyForShow();
        unlockedObject?.SetActive(isReady);
        lockedObject?.SetActive(!isReady);
    }
}

/// <summary>Unlocks at a global level.</summary>
public class ShowFromLevel : UnlockSwitch
{
    public int availableFromLevel;

    public override bool IsReadyForShow() => GlobalLevelsManager.GetLevel() >= availableFromLevel;
}

/// <summary>Unlocks with the rooms.</summary>
public sealed class ShowFromLevelMetaCity : UnlockSwitch
{
    public override bool IsReadyForShow() => GlobalGameSettings.IsMetaBuildingLevelReached() && ABTestManager.IsMetaAvailable_Deprecated();
}

/// <summary>Unlocks with the shooting range.</summary>
public sealed class ShowFromLevelShootingRange : UnlockSwitch
{
    public override bool IsReadyForShow() => ScriptableManager.GetScriptableObject<ShootingRangeSettings>().IsAvailableOnCurrentLevel();
}
