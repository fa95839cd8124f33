using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.WeaponTables;

namespace Playtest.Bots;

/// <summary>Answers the screens that follow a level.</summary>
public sealed class ResultBot(Driver play)
{
    private const float WayBackTimeout = 30f;

    public SuccessScreen Win => Scenes.Find<SuccessScreen>(includeInactive: true)!;

    public LoseScreen Lose => Scenes.Find<LoseScreen>(includeInactive: true)!;

    public ReviveScreen Offer => Scenes.Find<ReviveScreen>(includeInactive: true)!;

    private static bool IsInLobby =>
        GlobalGameManager.GetInstance() is var game && (game.IsWeaponAssembleState() || game.IsWeaponTablesState());

    public void WaitForWin() => play.WaitUntil("the win screen", () => play.CanClick(Win.multiplierHolder.noThanksButton));

    public void WaitForOffer() => play.WaitUntil("the revive offer", () => play.CanClick(Offer.acceptSkipLevelButton));

    /// <summary>Goes on to the board or the ring without an advertisement, whatever the level's outcome.</summary>
    public void ReturnToLobby()
    {
        for (float deadline = play.Elapsed + WayBackTimeout; !IsInLobby; play.Seconds(0.5f))
        {
            play.Expect(play.Elapsed < deadline, "a way back to the lobby");
            if (WaysOn().FirstOrDefault(button => Sight.PointToPress(button.Owner) is not null) is { } way)
            {
                if (way.FindInParents<TakeWeaponTableScreen>() is not null) play.Shot("new table");
                play.Click(Sight.PointToPress(way.Owner)!.Value);
            }
            else if (play.CanClick("No thanks"))
            {
                // Any other offer on the way, as the screen words it.
                play.Click("No thanks");
            }
        }
    }

    private IEnumerable<BaseButton> WaysOn() =>
    [
        .. Scenes.FindAll<BaseButton>().Where(button => button.Name is "Give up" or "No thanks"),
        Lose.nextButton,
        Scenes.Find<TakeWeaponTableScreen>(includeInactive: true)!.getButton,
        .. Scenes.Find<ProgressionTableUnlock>(includeInactive: true)!.FindAllInChildren<BaseButton>()
            .Where(button => !button.FindAllInChildren<Image>().Exists(image => image.Sprite == Content.Sprites.Icons.Advertisement)),
    ];
}
