using Content.Levels;
using Kordalin.GameRunForward;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Takes a scenario straight to the shipped run level that holds what it wants to meet.</summary>
public static class Outings
{
    /// <summary>Prepares the save for the first such level, with the gun of so many wins, or else the one that fits the level.</summary>
    public static void Before(Predicate<ILevelRunForward> holds, int? wins = null)
    {
        (GameModeType Mode, string Key, Func<ILevelRunForward[]> Levels)[] lists =
        [
            (GameModeType.default_mode, PrefstoreKeysGameRunForward.DefaultLevelKey, DefaultRuns.Build),
            (GameModeType.shotgun_mode, PrefstoreKeysGameRunForward.ShotgunLevelKey, ShotgunRuns.Build),
            (GameModeType.sciFi_mode, PrefstoreKeysGameRunForward.SciFiLevelKey, SciFiRuns.Build),
        ];
        foreach ((GameModeType mode, string key, Func<ILevelRunForward[]> levels) in lists)
        {
            int passed = Array.FindIndex(levels(), holds);
            if (passed < 0) continue;
            BoardSaves.Workshop(coins: 0);
            BoardSaves.Table(mode, wins ?? passed);
            Preferences.SetInt(key, passed);
            return;
        }

        throw new InvalidOperationException("No shipped run level holds that.");
    }

    public static void BeforeBonus(int wins) => Before(level => level.GetLevelType().IsBonus(), wins);

    /// <summary>From the lobby to the level's start screen.</summary>
    public static RunBot Enter(Driver play)
    {
        play.Click(play.WaitFor<PlayButton>(button => play.CanClick(button.inactiveButton)).inactiveButton);
        var bot = new RunBot(play);
        bot.WaitForStart();
        return bot;
    }

    /// <summary>Closes the level's pop-up or panel, if it has one.</summary>
    public static void DeclineOffers(Driver play)
    {
        SkinOffersBot.AnswerTry(play, accepts: false);
        if (Scenes.Find<BoosterPopUp>() is { } popUp) play.Click(popUp.noThanksButton);
        if (Scenes.Find<BoosterButtonsPanelScreen>() is not null) play.Click("READY");
        play.Frames(2);
    }

    /// <summary>Runs until the thing is so far ahead, heading straight for it on the last stretch.</summary>
    public static void Approach(this RunBot bot, Driver play, Component thing, float distance)
    {
        const float LastStretch = 9f;
        Vector3 place = thing.Owner.Position;
        bot.RunUntil($"{thing.Name} to come near", () => Ahead() < MathF.Max(LastStretch, distance));
        BasePoint path = bot.Level.GetPointOnCurrentSpline(bot.Player.GetPassedDistance() + Ahead());
        bot.ForcedLane = () => Vector3.Dot(place - path.position, path.rotation * Vector3.Right);
        bot.RunUntil($"{thing.Name} to be reached", () => Ahead() < distance || play.IsAdvertisementOpen);
        bot.ForcedLane = null;
        play.Expect(!bot.IsOver, $"the run to last until {thing.Name}");

        float Ahead() => place.Z - bot.Player.GetPositionZ();
    }

    public static void RunFor(this RunBot bot, Driver play, float seconds)
    {
        float end = play.Elapsed + seconds;
        bot.RunUntil($"{seconds} s to pass", () => play.Elapsed >= end);
    }
}
