using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Small and large guns of each running family, seen in the hands while they fight.</summary>
internal sealed class FirefightScenario : Scenario
{
    public override string Name => "firefight";

    public override IEnumerable<Life> Lives =>
    [
        Fight(GameModeType.default_mode, level: 1, gunStrength: 0),
        Fight(GameModeType.default_mode, level: 5, gunStrength: 4),
        Fight(GameModeType.default_mode, level: 14, gunStrength: 20),
        Fight(GameModeType.shotgun_mode, level: 3, gunStrength: 2),
        Fight(GameModeType.sciFi_mode, level: 7, gunStrength: 8),
    ];

    private static Life Fight(GameModeType mode, int level, int gunStrength) => new(play =>
    {
        int shots = 0, kills = 0;
        GameEvents.WeaponShoot += () => shots++;
        GameEvents.EnemyKilled += _ => kills++;
        var bot = new RunBot(play);
        play.Click("PLAY");
        bot.Start();
        bot.RunUntil("the first shots", () => shots > 2);
        play.Frames(2);
        play.Shot($"{mode} {gunStrength} firing");
        bot.RunUntil("two kills", () => kills >= 2);
        play.Expect(kills >= 2, "two enemies shot");
        play.Frames(10);
        play.Shot($"{mode} {gunStrength} kill");
    })
    {
        Prepare = () => RunSaves.Level(mode, level, gunStrength),
    };
}
