/*
 * Plays four short fights and photographs chosen moments in them. Each life's Prepare fixes the
 * level and the gun's strength before the game starts; its method then starts a run and hands See
 * one condition after another. See lets the bot play until the condition holds, and the conditions
 * read either the scene or a local variable filled by a GameEvents.EnemyKilled handler.
 */
using Content.Settings;
using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Small and large guns in the hands, and what they do to armour, splitters and crowds.</summary>
internal sealed class FirefightScenario : Scenario
{
    public override string Name => "firefight";

    public override IEnumerable<Life> Lives =>
    [
        new(BreakAHelmetAndReload) { Prepare = () => RunSaves.PistolLevel("Hard hats", gunStrength: 2) },
        new(SplitAnEnemy) { Prepare = () => RunSaves.PistolLevel("Seeing double", gunStrength: 5) },
        new(MowDownACrowd) { Prepare = () => RunSaves.PistolLevel("Last stand", GunLayouts.MaxStrength) },
        new(MowDownACrowd) { Prepare = () => RunSaves.Level(GameModeType.shotgun_mode, level: 2, gunStrength: 2) },
    ];

    private static RunBot Start(Driver play)
    {
        var bot = new RunBot(play);
        play.Click("PLAY");
        bot.Start();
        return bot;
    }

    private static void See(Driver play, RunBot bot, string what, Func<bool> condition, float secondsLater = 0.2f)
    {
        bot.RunUntil(what, condition);
        // The wait puts the picture a little after the event, when its effect has had time to
        // show.
        play.Seconds(secondsLater);
        play.Shot(what);
    }

    private static void BreakAHelmetAndReload(Driver play)
    {
        RunBot bot = Start(play);
        See(play, bot, "a broken helmet", () => Scenes.Find<EnemyArmorBreakAnimation>() is not null);
        See(play, bot, "a reload", () => play.Find<DoublePlayerWeapon>().mainWeapon.isReloading, secondsLater: 0.15f);
    }

    private static void SplitAnEnemy(Driver play)
    {
        bool hasSplit = false;
        // Subscribed before Start, so that no early kill is missed; |= keeps the flag up when an
        // enemy without splits dies afterwards.
        GameEvents.EnemyKilled += enemy => hasSplit |= enemy.SplitsCountAfterDeath > 0;
        RunBot bot = Start(play);
        See(play, bot, "a splitter under fire", () => Scenes.Find<PlayerWeaponBullet>() is not null, secondsLater: 0.4f);
        See(play, bot, "a split", () => hasSplit, secondsLater: 0.3f);
    }

    private static void MowDownACrowd(Driver play)
    {
        int kills = 0;
        GameEvents.EnemyKilled += _ => kills++;
        RunBot bot = Start(play);
        See(play, bot, "the first kill", () => kills > 0);
        // A comparison with "greater than" still holds if two kills between checks take the count
        // from 4 to 6.
        See(play, bot, "the fifth kill", () => kills > 4);
    }
}
