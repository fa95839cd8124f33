namespace Kordalin.GameShared;

/// <summary>An advantage for one level, earned with an advertisement.</summary>
public interface IBooster
{
    /// <summary>The stem of the booster's advertisement placements.</summary>
    string GetBoosterRV_Name();

    BoosterType GetBoosterType();

    bool IsAvailable();

    void ForceActivateBoosterOnStartScreen();

    bool CanActivateBoosterInGame();

    void ForceActivateBoosterInGame();

    bool CanBeUsedOnlyOnceByButton();

    bool TryUseBoosterByButton();
}
