/*
 * Plays sniper levels through a bot: first the lives inherited from the base class, then three
 * that vary the scope on the gun. For those three, Prepare writes the skin, level and gun layout
 * into the save, and Snipe then plays from the PLAY button to a win. Snipe counts the weapon's
 * fire and reload events and checks them against the overlay screen and the camera's field of
 * view.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.GameSniper;
using Kordalin.Skin;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Also wins a level with an overlay scope, with an open sight, and with no scope at all.</summary>
internal sealed class SniperScenario() : StationaryScenario(GameModeType.sniper_mode)
{
    public override string Name => "sniper";

    public override IEnumerable<Life> Lives =>
        [.. base.Lives, WithScope(3, hasOverlay: true), WithScope(0, hasOverlay: false, skin: Camouflage), WithScope(null, hasOverlay: false)];

    // A skin that paints most of a gun: the view through its open sight has to stay clear of it.
    private const int Camouflage = 101;

    /// <summary>
    /// A null level leaves the gun without a scope, while 0 is still a scope: it has to zoom, but
    /// with no overlay.
    /// </summary>
    private static Life WithScope(int? level, bool hasOverlay, int? skin = null) => new(play => Snipe(play, level, hasOverlay))
    {
        Prepare = () =>
        {
            if (skin is { } worn)
            {
                PrefstoreX.SetArray(PrefstoreKeysSkins.UnlockedSkinsHashesKey, [SkinManager.DefaultSkinIndexHash, worn]);
                Preferences.SetInt(PrefstoreKeysSkins.CurrentSkinHashKey, worn);
            }

            TableSave.Select(GameModeType.sniper_mode, level: 3);
            List<PivotCellForAssembleSavedData> gun = GunLayouts.For(GameModeType.sniper_mode, 2);
            PivotCellForAssembleSavedData scope = gun.Single(part => part.elementType == CellElementType.weapon_scope_sniper);
            // The new scope goes back in at the old one's cell index, so the other parts keep
            // their layout.
            gun.Remove(scope);
            if (level is { } chosen) gun.Add(new(scope.cellListIndex, scope.elementType, chosen, false));
            TableSave.SetGun(GameModeType.sniper_mode, gun);
        },
    };

    private static void Snipe(Driver play, int? scopeLevel, bool hasOverlay)
    {
        var bot = new StationaryBot(play);
        ScopeHudScreen overlay = Scenes.Find<ScopeHudScreen>(includeInactive: true)!;
        TableSave.PressPlay(play);
        bot.Start();
        float wide = Camera.Main!.FieldOfView;
        PlayerWeapon gun = ((Player)StationaryBot.Player!).weapon;
        int shots = 0, reloads = 0;
        gun.onFire += () => shots++;
        gun.onStartReload += () => reloads++;

        bot.FightUntil("a shot", () => shots > 0);
        play.Shot($"scope-{scopeLevel?.ToString() ?? "none"}");
        play.ExpectEqual(hasOverlay, overlay.IsShown());
        // The view must narrow by more than 10 to count as zoomed, so a small change does not fail
        // the gun without a scope.
        play.ExpectEqual(scopeLevel is not null, Camera.Main.FieldOfView < wide - 10f, "the zoom");

        play.Release();
        play.Seconds(0.3f);
        // The pause before this count lets a shot already under way land in it; the next 1.5
        // seconds must then add none.
        int shotsAtRelease = shots;
        play.Seconds(1.5f);
        play.ExpectEqual(shotsAtRelease, shots, "shots without a finger");

        // A reload counted during the earlier fighting would end the next wait at once, and the
        // overlay would be checked outside a reload.
        reloads = 0;
        bot.FightUntil("a reload", () => reloads > 0);
        play.Expect(reloads > 0 && !overlay.IsShown(), "a reload that drops the scope");
        play.Expect(bot.FightToEnd(), "a win");
        new ResultBot(play).ReturnToLobby();
    }
}
