/*
 * Runs the boosters in a real level: their saved counts, use buttons, pop-up, and the effects of
 * drone, grenade, kick and double weapon. InRun boots a saved workshop, enters the level and
 * passes the driver and a bot to the script; the level fights only after bot.Start. Counts given
 * before the start decide which button is shown. Several tests leave the level in the middle of an
 * effect to see that nothing stays behind.
 */
using Kordalin.GameShared;
using Playtest;
using Playtest.Bots;
using Playtest.Scenarios;

namespace Kordalin.Tests;

public sealed class BoosterTests
{
    private static BoostersManager Boosters => BoostersManager.GetInstance();

    private static AvailableBoosterCountManager Counts => AvailableBoosterCountManager.GetInstance();

    [Fact]
    public void CountsAreSavedInOrderAndOnlyAPositiveOneCanBeUsed() => InRun((play, bot) =>
    {
        // A count may go below zero and is saved like that. It must behave like no booster at all:
        // no button and no use.
        Counts.IncreaseAvailableBoosterCount(BoosterType.rocket_launcher, -2);
        bot.Start();
        Assert.Null(Scenes.Find<UseBoosterButtonScreen>());
        Assert.False(Boosters.TryUseBoosterByButton(BoosterType.rocket_launcher));
        Assert.False(Boosters.TryUseBoosterByButton(BoosterType.grenade));
        Assert.False(bot.Player.weapon.IsHeavyWeaponAttack());

        // For a grenade, forced activation adds one to the count instead of throwing, so two calls
        // give 2.
        Boosters.ForceActivateBoosterInGame(BoosterType.grenade);
        Boosters.ForceActivateBoosterInGame(BoosterType.grenade);
        play.Seconds(1f);
        Assert.True(Boosters.TryUseBoosterByButton(BoosterType.grenade));
        // One grenade is still left, so the refusal comes from the throw in progress and not from
        // the count.
        Assert.False(Boosters.TryUseBoosterByButton(BoosterType.grenade));
        // Entries stand in the order in which the types first got a count, the rocket launcher
        // first. The grenade shows 2 - 1 = 1, as the refused second use took nothing.
        Assert.Equal(
            """{"list":[{"boosterType":8,"count":-2},{"boosterType":1,"count":1}]}""",
            Preferences.GetString(PrefstoreKeysGameShared.AvailableBoostersCount));
    });

    [Fact]
    public void TheRocketButtonWaitsForTheLastGrenade() => InRun((play, bot) =>
    {
        Counts.IncreaseAvailableBoosterCount(BoosterType.grenade, 1);
        Counts.IncreaseAvailableBoosterCount(BoosterType.rocket_launcher, 1);
        bot.Start();
        play.Release();
        // Both boosters are available, but only one button may be shown at a time.
        UseBoosterButtonScreen shown = Assert.Single(Scenes.FindAll<UseBoosterButtonScreen>());
        Assert.Equal(BoosterType.grenade, shown.boosterType);
        play.Seconds(1f);
        play.Click(shown.useButton);
        play.Frames(3);
        Assert.Equal(BoosterType.rocket_launcher, Assert.Single(Scenes.FindAll<UseBoosterButtonScreen>()).boosterType);
    });

    [Fact]
    public void ADroneGainedInPlayFiresAtOnceAndNoFasterWhenGainedTwice() => InRun((play, bot) =>
    {
        PlayerWeaponDrone drone = PlayerWeaponDroneReferenceHolder.GetInstance().drone;
        // Keeps the hits weak, so that enemies last long enough for their hit point changes to be
        // counted as shots.
        drone.damage = 1f;
        bot.Start();
        play.Seconds(1f);
        // Silences the player's own gun, because the count below can't tell whose bullet hit.
        bot.Player.weapon.StopTrackEnemiesForAttack();
        Boosters.ForceActivateBoosterInGame(BoosterType.drone);
        Boosters.ForceActivateBoosterInGame(BoosterType.drone);
        // No time has passed since the activation, so the first shot must be fired within the call
        // itself.
        Assert.NotEqual(Vector3.Zero, drone.LastShootPoint);

        int shots = 0;
        foreach (Enemy enemy in GameGlobalReferencesManager.GetActiveEnemies()) enemy.hpController.onHPChanged += (_, _, _) => shots++;
        play.Seconds(1.5f);
        // Allows 1.5 seconds of fire plus one shot. At 4 bullets per second the limit is 1 + 4 * 3
        // / 2 = 7, which a drone firing at double rate would exceed if its bullets hit.
        Assert.InRange(shots, 1, 1 + drone.BulletsPerSecond * 3 / 2);

        Kordalin.Global.GlobalGameManager.GetInstance().EnterLobbyStateInstant();
        Assert.False(drone.Owner.IsActive);
    });

    [Fact]
    public void ARequestDuringThePopUpDoesNotChangeWhatIsGranted() => InRun((play, bot) =>
    {
        GameEvents.RequestBoosterPopUp.Call(BoosterType.increase_regeneration_and_max_hp);
        // Arrives while the health pop-up is pending. The texts, the advertisement and the reward
        // must all stay with the first request.
        GameEvents.RequestBoosterPopUp.Call(BoosterType.grenade);
        play.Frames(2);
        Assert.All(["100", "300", "+500%"], text => Assert.True(play.Sees(text), text));
        play.Click(play.Find<BoosterPopUp>().getBoosterButton);
        play.WatchAdvertisement("PopUp_Booster_Health");
        play.Frames(3);
        // The maximum went from 100 to 300 and the player is filled up to it.
        Assert.Equal(300, bot.Player.hpController.GetHp());
        Assert.False(Counts.HasAvailableBoosterCount(BoosterType.grenade));
    });

    [Fact]
    public void LeavingInMidThrowLeavesNothingBehind() => InRun((play, bot) =>
    {
        bot.Start();
        play.Seconds(1f);
        bot.Player.weapon.TryAttackByHeavyWeapon(HeavyWeaponType.grenade);
        PlayerWeaponGrenadeHands hands = play.WaitFor<PlayerWeaponGrenadeHands>();
        Kordalin.Global.GlobalGameManager.GetInstance().EnterLobbyStateInstant();
        play.Frames(2);
        // Calls the animation event by hand after the level was left, as a late animation frame
        // would. It must not throw a grenade.
        hands.Animator_HeavyWeaponAttack();
        Assert.False(hands.Owner.IsActive);
        // Inactive objects are searched too, so a grenade that was only hidden would also be
        // found.
        Assert.Null(Scenes.Find<Grenade>(includeInactive: true));
    });

    [Fact]
    public void AGrenadeLandsAboutAsFarAsItsPopUpSays() => InRun((play, bot) =>
    {
        play.Seconds(1f);
        // Clears the track first, so that no enemy there stands in the way of the throw.
        GameGlobalReferencesManager.GetActiveEnemies().ToList().ForEach(enemy => enemy.ApplyFullDamage());
        bot.Player.weapon.TryAttackByHeavyWeapon(HeavyWeaponType.grenade);
        // The hidden view marks the landing; measuring earlier would give a point in flight.
        Grenade grenade = play.WaitFor<Grenade>(grenade => !grenade.view.IsActive);
        Assert.InRange(grenade.GetPositionZ() - bot.Player.GetPositionZ() - grenade.GetThrowDistance_PopUpStat(), -2f, 2f);
    });

    [Fact]
    public void DoorsShareAKickThatHasNotLandedAndOneMetAfterItLandedStaysShut() => InRun((play, bot) =>
    {
        InteractablePlayer player = bot.Player.interactablePlayer;
        List<int> openedAt = [];
        player.OnHitDoor(Open);
        play.Frames(2);
        // The first kick has not landed yet, so this door joins it, and both must open in the same
        // frame.
        player.OnHitDoor(Open);
        play.WaitUntil("the kick to land", () => openedAt.Count > 0);
        // Comes after the landing while the leg is still visible. This door gets neither the old
        // kick nor a new one, so the count stays at 2.
        player.OnHitDoor(Open);
        play.WaitUntil("the leg to go", () => !player.playerLeg.leg.Owner.IsActive);
        play.Seconds(0.5f);
        Assert.Equal(2, openedAt.Count);
        Assert.Equal(openedAt[0], openedAt[1]);

        void Open() => openedAt.Add(Clock.FrameCount);
    });

    [Fact]
    public void TheDoubleWeaponPreviewBorrowsAGunAndGivesItBackUnchanged() => InRun((play, _) =>
    {
        var stand = new SceneObject("Preview");
        var hands = new WeaponHolder { holder = stand, weaponPivot = stand, weaponScalerPivot = stand, scalesOnHeight = [new(1, 1f)] };
        BoosterDoubleWeaponPreview preview = Template.Copy(stand.Add(new BoosterDoubleWeaponPreview { weaponHolder = hands }));
        // These renderers belong to the borrowed gun. The list is kept because they must outlive
        // the preview that is destroyed below.
        List<Renderer> parts = preview.FindAllInChildren<Renderer>();
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.Equal(GameLayers.Preview.Layer, part.Owner.Layer));
        preview.Owner.Destroy();
        play.Frames(2);
        // The gun must be back on the default layer, or it would go on being drawn as part of a
        // preview.
        Assert.All(parts, part => Assert.True(part.Exists() && part.Owner.Layer == GameLayers.Default.Layer));
    });

    [ParallelTheory]
    [InlineData(GameModeType.machine_gun_mode)]
    [InlineData(GameModeType.sniper_mode)]
    public void EveryBoosterOfAStandingModeWorksThere(GameModeType mode) => Isolated.Game(() => TableSave.Select(mode, level: 1), play =>
    {
        var bot = new StationaryBot(play);
        TableSave.PressPlay(play);
        bot.Start();
        foreach (BoosterType type in Boosters.configs.boosterInfos.Select(info => info.boosterType).Reverse())
        {
            if (!Boosters.IsBoosterAvailableInCurrentGameMode(type)) continue;
            // Waits for an enemy as well, since a booster used with no target may not show its
            // effect.
            bot.FightUntil("a target", () => StationaryBot.Enemies.Count > 0 && Boosters.CanActivateBoosterInGame(type));
            Boosters.ForceActivateBoosterInGame(type);
            // Boosters without a count took effect on activation; the others still have to be used
            // by button.
            if (!Counts.HasAvailableBoosterCount(type)) continue;
            bot.FightUntil("the use", () => Boosters.TryUseBoosterByButton(type));
            // A heavy weapon replaces the gun for a while, and the next booster can't be used
            // until that is over.
            bot.FightUntil("the gun to come back", () => !GameGlobalReferencesManager.FindPlayerWeapon().IsHeavyWeaponAttack());
        }

        Assert.True(bot.FightToEnd());
        Assert.NotEqual(Vector3.Zero, play.Find<PlayerWeaponDrone>().LastShootPoint);
    });

    /// <summary>
    /// Starts with no coins and enters the level, but leaves bot.Start to the script, so that
    /// counts can be set first.
    /// </summary>
    private static void InRun(Action<Driver, RunBot> script) =>
        Isolated.Game(() => BoardSaves.Workshop(coins: 0), play => script(play, Outings.Enter(play)));
}
