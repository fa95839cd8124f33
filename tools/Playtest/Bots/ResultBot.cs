using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.HalvexMonetization;
using Kordalin.WeaponTables;

namespace Playtest.Bots;

/// <summary>Answers the screens that follow a level.</summary>
public sealed class ResultBot(Driver play)
{
    private const float WayBackTimeout = 30f;
    private const float WayOffTimeout = 2f;

    /// <summary>Whether the bot pays videos for the skins offered after a level, and takes a skin earned by levels.</summary>
    public bool AcceptsSkinOffers { get; init; }

    public SuccessScreen Win => Scenes.Find<SuccessScreen>(includeInactive: true)!;

    public LoseScreen Lose => Scenes.Find<LoseScreen>(includeInactive: true)!;

    public ReviveScreen Offer => Scenes.Find<ReviveScreen>(includeInactive: true)!;

    private static bool IsInLobby =>
        GlobalGameManager.GetInstance() is var game && (game.IsWeaponAssembleState() || game.IsWeaponTablesState());

    public void WaitForWin() => play.WaitUntil("the win screen", () => play.CanClick(Win.multiplierHolder.noThanksButton));

    public void WaitForOffer() => play.WaitUntil("the revive offer", () => play.CanClick(Offer.acceptSkipLevelButton));

    /// <summary>Goes on to the board or the ring, whatever the level's outcome, paying no video but for skins it accepts.</summary>
    public void ReturnToLobby()
    {
        // The finger that steered may still be down when the level ends.
        if (play.IsPressing) play.Release();
        for (float deadline = play.Elapsed + WayBackTimeout; !IsInLobby; play.Seconds(0.5f))
        {
            play.Expect(play.Elapsed < deadline, "a way back to the lobby");

            // A player waits for a video button to turn from grey before pressing it.
            if (WaysOn().FirstOrDefault(button => Sight.PointToPress(button.Owner) is not null) is { } way
                && (way as HalvexRewardedButton)?.IsRewardedReady() != false)
            {
                if (way.FindInParents<TakeWeaponTableScreen>() is not null || way.FindInParents<ProgressionTableUnlock>() is not null)
                {
                    play.Shot("new table");
                }

                SkinOffersBot.Describe(play, way);
                play.Click(way);
                if (way is HalvexRewardedButton) play.WatchAdvertisement();

                // A screen can still be pressed while it closes, and a second press there may find it gone.
                play.TryWaitUntil(() => Sight.PointToPress(way.Owner) is null, WayOffTimeout);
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
        .. SkinOffersBot.Answers(AcceptsSkinOffers),
        .. Scenes.FindAll<BaseButton>().Where(button => button.Name is "Give up" or "No thanks"),
        Lose.nextButton,
        Scenes.Find<TakeWeaponTableScreen>(includeInactive: true)!.getButton,
        .. Scenes.Find<ProgressionTableUnlock>(includeInactive: true)!.FindAllInChildren<BaseButton>()
            .Where(button => !button.FindAllInChildren<Image>().Exists(image => image.Sprite == Content.Sprites.Icons.Advertisement)),
    ];
}
