namespace Kordalin.GameRunForward;

/// <summary>Shows the helicopter of the selected table's mode, and none in a multi-stage level.</summary>
public sealed class FinishHelicopterSelector : Base
{
    public List<Helicopter> helicopters = [];

    protected override void OnCreate() => GameRunForwardEvents.AfterGenerationReset += Select;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameRunForwardEvents.AfterGenerationReset -= Select;
    }

    private void Select()
    {
        foreach (Helicopter entry in helicopters) entry.helicopter.Owner.SetActive(false);
        if (ComplexLevelManager.GetInstance().IsComplexLevel()) return;
        GameModeType mode = WeaponTablesControllerReferenceHolder.Instance.GetController().GetSelectedTableGameModeType();
        helicopters.Find(entry => entry.gameModeType == mode)?.helicopter.Owner.SetActive(true);
    }

    /// <summary>The helicopter of one mode.</summary>
    public sealed record Helicopter(GameModeType gameModeType, FinishHelicopter helicopter);
}
