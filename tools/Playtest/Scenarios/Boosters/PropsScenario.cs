/*
 * Sends the player to the first level that holds a given kind of prop and checks how the prop
 * reacts. Meet builds each life: it saves that level, enters it, declines offers, starts the run
 * and hands the foremost prop to a script. The scripts steer with Outings.Approach, then read the
 * prop's own state, with a shot at the telling moments.
 */
using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Meets each kind of prop in a shipped level.</summary>
internal sealed class PropsScenario : Scenario
{
    private const int StrongGun = 14;

    public override string Name => "props";

    public override IEnumerable<string> ExtraRuns => ["--fps 20"];

    public override IEnumerable<Life> Lives =>
    [
        Meet<InteractiveDoor>(Kick), Meet<InteractiveDoorSlidable>(Slide), Meet<InteractiveWindow>(RunThrough),
        Meet<ShootableWindow>(ShootOut), Meet<ExplodableBarrel>(BlowUp, wins: null),
    ];

    /// <summary>
    /// With wins left out the player gets the strong gun; the barrel life passes null, for which
    /// Outings chooses the gun that fits the level.
    /// </summary>
    private static Life Meet<T>(Action<Driver, RunBot, T> script, int? wins = StrongGun)
        where T : Component => new(play =>
        {
            RunBot bot = Outings.Enter(play);
            Outings.DeclineOffers(play);
            bot.Start();
            // Distance from the middle counts against a prop as much as distance ahead: one at Z
            // 40 and X 3 scores 43 and loses to one at Z 41 and X 0.
            script(play, bot, Scenes.FindAll<T>().MinBy(prop => prop.Owner.Position.Z + MathF.Abs(prop.Owner.LocalPosition.X))!);
        })
        {
            Prepare = () => Outings.Before(level => level.FindInChildren<T>(includeInactive: true) is not null, wins),
        };

    private static void Kick(Driver play, RunBot bot, InteractiveDoor door)
    {
        Base leg = bot.Player.interactablePlayer.playerLeg.leg, leaf = door.doors[0].pivot;
        bot.Approach(play, door, 8f);
        play.Shot("door");
        bot.Approach(play, door, 4f);
        play.WaitUntil("the leaf to give", () => leaf.IsAnySequenceRunning());
        play.Expect(leg.Owner.IsActive, "a leg to do it");
        play.Seconds(0.05f);
        play.Shot("kick");
        // Both must be at rest before the angle is read, or it would be taken in mid-swing.
        play.WaitUntil("the leg to go", () => !leg.Owner.IsActive && !leaf.IsAnySequenceRunning());
        play.Expect(MathF.Abs(Maths.DeltaAngle(leaf.GetLocalRotationY(), door.doors[0].rotationY)) < 1f, "the door to stand open");
    }

    private static void Slide(Driver play, RunBot bot, InteractiveDoorSlidable gate)
    {
        bot.Approach(play, gate, 6f);
        play.Shot("sliding-door");
        bot.Approach(play, gate, 0f);
        // The leaf furthest from its open position decides, so one stuck leaf is enough to fail
        // the check.
        float left = gate.doors.Max(leaf => MathF.Abs(leaf.pivot.GetLocalPositionX() - leaf.localPositionX));
        play.Expect(left < 0.1f, "the gate to be open");
    }

    private static void RunThrough(Driver play, RunBot bot, InteractiveWindow window)
    {
        bot.Approach(play, window, 6f);
        play.Shot("window");
        bot.Approach(play, window, 2f);
        play.Seconds(0.12f);
        play.Expect(window.brokenGlassHolder.IsActive, "the glass to break");
        play.Shot("window-shatters");
        play.WaitUntil("the shards to go", () => !window.Exists());
    }

    private static void ShootOut(Driver play, RunBot bot, ShootableWindow window)
    {
        // The bullets may hit another pane than the one handed in, so all are watched and window
        // is then set to the one that was shot.
        List<ShootableWindow> panes = Scenes.FindAll<ShootableWindow>();
        bot.RunUntil("a pane to be shot", () => panes.Exists(pane => pane.IsExploded()));
        window = panes.First(pane => pane.IsExploded());
        bot.RunFor(play, 0.2f);
        play.Shot("pane-shot");
        play.WaitUntil("the shards to go", () => !window.Exists());
    }

    private static void BlowUp(Driver play, RunBot bot, ExplodableBarrel _)
    {
        List<ExplodableBarrel> barrels = Scenes.FindAll<ExplodableBarrel>();
        Dictionary<Enemy, int> near = [];
        bool hasHurt = false;
        // MinBy gives null on an empty list, so the loop also ends when no barrel is left to try.
        while (!hasHurt && !bot.IsOver && barrels.MinBy(barrel => barrel.Owner.Position.Z) is { } barrel)
        {
            bot.Approach(play, barrel, 24f);
            play.Shot("barrel");
            bot.ForcedLane = () => barrel.Owner.Position.X;
            bot.RunUntil("the barrel to blow up", () =>
            {
                if (barrel.IsExploded()) return true;
                // Refreshed at each check until the barrel blows up, so it holds the health from
                // just before the blast. The half unit off the radius leaves out enemies on its
                // very edge.
                near = GameGlobalReferencesManager.GetActiveEnemies()
                    .Where(enemy => Vector3.Distance(enemy.GetPosition(), barrel.Owner.Position) < barrel.radius - 0.5f)
                    .ToDictionary(enemy => enemy, enemy => enemy.hpController.GetHp());
                return false;
            });
            bot.ForcedLane = null;
            // The count is needed because All is true for an empty set. Enemies going from 30 to
            // 10 and from 20 to 5 pass; if one stays at 20, the next barrel is tried.
            hasHurt = near.Count > 0 && near.All(pair => pair.Key.hpController.GetHp() < pair.Value);
            barrels.Remove(barrel);
        }

        play.Expect(hasHurt, "a blast to lower the numbers of all enemies near it");
        play.Seconds(0.15f);
        play.Shot("barrel-blast");
    }
}
