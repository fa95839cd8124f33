namespace Kordalin.GameShared;

/// <summary>Part of a level that offers several boosters when the level appears.</summary>
public abstract class BoosterListRequestor : Component
{
    public List<BoosterType> boosterTypes = [];

    protected abstract Event<List<BoosterType>> Request { get; }

    public void SetBoosterTypes(List<BoosterType> types) => boosterTypes = types;

    public List<BoosterType> GetBoosterTypes() => boosterTypes;

    protected override void OnStart() =>
        Request.Call(boosterTypes.FindAll(BoostersManager.GetInstance().IsBoosterAvailableInCurrentGameMode));
}

/// <summary>Asks for the row of buttons on the start screen.</summary>
public sealed class BoosterButtonsRequestor : BoosterListRequestor
{
    protected override Event<List<BoosterType>> Request => GameEvents.RequestBoosterButtons;
}

/// <summary>Asks for the booster panel.</summary>
public sealed class BoosterPanelRequestor : BoosterListRequestor
{
    protected override Event<List<BoosterType>> Request => GameEvents.RequestBoostersPanel;
}

/// <summary>Asks for the pop-up of one booster when its level appears.</summary>
public sealed class BoosterPopUpRequestor : Component
{
    public BoosterType boosterType;

    protected override void OnStart()
    {
        if (BoostersManager.GetInstance().IsBoosterAvailableInCurrentGameMode(boosterType))
        {
            GameEvents.RequestBoosterPopUp.Call(boosterType);
        }
    }
}
