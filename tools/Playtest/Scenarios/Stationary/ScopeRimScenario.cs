using Content.Models.Figures;
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.GameSniper;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Through an overlay scope, turns until an enemy stands near the lens's rim: its number must still be read there.</summary>
internal sealed class ScopeRimScenario : Scenario
{
    private const float FingerStep = 8f;

    public override string Name => "scope-rim";

    public override IEnumerable<Life> Lives => [new(Play) { Prepare = Prepare }];

    private static void Prepare()
    {
        TableSave.Select(GameModeType.sniper_mode, level: 3);
        List<PivotCellForAssembleSavedData> gun = GunLayouts.For(GameModeType.sniper_mode, 2);
        PivotCellForAssembleSavedData scope = gun.Single(part => part.elementType == CellElementType.weapon_scope_sniper);
        gun[gun.IndexOf(scope)] = new(scope.cellListIndex, scope.elementType, 3, false);
        TableSave.SetGun(GameModeType.sniper_mode, gun);
    }

    private static void Play(Driver play)
    {
        var bot = new StationaryBot(play);
        ScopeHudScreen overlay = Scenes.Find<ScopeHudScreen>(includeInactive: true)!;
        TableSave.PressPlay(play);
        bot.Start();
        bot.FightUntil("an enemy in the lens", () => overlay.IsShown() && Nearest() is { Distance: < 120f });
        play.Expect(CrowdLabel.Lens is not null, "the lens to be known to the numbers");
        (Vector2 middle, float radius) = CrowdLabel.Lens!.Value;

        // The finger slides a little at a time, so the view turns away and the enemy drifts towards the rim; the view trails the
        // finger, so each step waits for it.
        for (float deadline = play.Elapsed + 20f; Nearest() is { Distance: var away } && away < radius * 0.8f;)
        {
            play.Expect(play.Elapsed < deadline, "the enemy to come near the rim");
            play.PlaceFinger(play.Finger + new Vector2(FingerStep, 0f));
            play.Seconds(0.25f);
        }
        play.Seconds(0.3f);
        play.Shot("number at the rim");
        CrowdLabel label = Nearest()!.Value.Label;
        Vector3 seen = Camera.Main!.WorldToScreen(label.label.Owner.Position);
        play.Expect(label.label.Alpha > 0.9f, "the number of an enemy at the rim to be shown");
        play.Expect(Vector2.Distance(seen.XY, middle) < radius, "the number inside the lens");
        play.Release();
    }

    // The number of the enemy whose head is nearest the middle of the view, and how far from it that head is, in pixels.
    private static (CrowdLabel Label, float Distance)? Nearest() => Scenes.FindAll<CrowdLabel>()
        .Select(label => (Label: label, Seen: Camera.Main!.WorldToScreen(label.Owner.Position)))
        .Where(found => found.Seen.Z > 0f)
        .Select(found => ((CrowdLabel Label, float Distance)?)(found.Label, Vector2.Distance(found.Seen.XY, Display.Size / 2f)))
        .MinBy(found => found!.Value.Distance);
}
