using Kordalin.Global;
using Kordalin.WeaponTables;

namespace Playtest.Bots;

/// <summary>Works the ring of tables and the progress screen by pointer.</summary>
public sealed class LobbyBot(Driver play)
{
    private static readonly Vector2 SwipeMiddle = new(540f, 1050f);

    public WeaponTablesController Tables => WeaponTablesControllerReferenceHolder.Controller;

    public WeaponTableSelectorScreen Selector => Scenes.Find<WeaponTableSelectorScreen>(includeInactive: true)!;

    public ProgressionTableUnlock Progress => Scenes.Find<ProgressionTableUnlock>(includeInactive: true)!;

    public int SelectedIndex => Tables.GetTableIndex(Tables.GetSelectedTable());

    public bool IsFading => Scenes.Find<Splash>(includeInactive: true)!.IsShown();

    public void WaitForRing()
    {
        play.WaitUntil("the ring", () => Selector.IsShown() && !IsFading);
        play.Seconds(0.7f);
    }

    /// <summary>Opens the selected table's board, declining any invitation that lies over the ring.</summary>
    public void Craft()
    {
        WaitForRing();
        if (Sight.Pressables.FirstOrDefault(button => button.Name == "Close") is { } close) play.Click(close);
        play.Click(Selector.craftButton);
    }

    /// <summary>Starts the selected table's level from the ring.</summary>
    public void Play()
    {
        WaitForRing();
        play.Click(Selector.playButton);
    }

    public void Swipe(float distance, float seconds = 0.15f)
    {
        play.Drag(SwipeMiddle - new Vector2(distance / 2f, 0f), SwipeMiddle + new Vector2(distance / 2f, 0f), seconds);
        play.Seconds(0.7f);
    }

    /// <summary>Waits for the fill, and gives the button that leaves the progress screen without an advertisement.</summary>
    public BaseButton WaitForProgress()
    {
        BaseButton[] ways = [Progress.stateNoAdsGetPowerUpSkin.getButton, Progress.stateAdsProgression.continueButton];
        play.WaitUntil("the table to fill", () => ways.Any(play.CanClick));
        return ways.First(play.CanClick);
    }
}
