/*
 * Plays the stationary modes through bots and checks waves, winning and losing, the view, cover,
 * target arrows and levels made of stages. Most tests enter through InFirstLevel, which opens the
 * first machine gun level, and then call Start, which swaps in waves of their own before the level
 * begins. This keeps the number of enemies and the reason for each wave under the test's control.
 * The others pick a table and level themselves, since they need that level's own content.
 */
using Content.Settings;
using Kordalin.GameMachineGun;
using Kordalin.GameShared;
using Kordalin.Global;
using Playtest;
using Playtest.Bots;
using Playtest.Scenarios;
using static Kordalin.GameShared.EnemiesSpawnWaveType;

namespace Kordalin.Tests.GameShared;

public sealed class StationaryModeTests
{
    /// <summary>
    /// The ways to go on after dying: accept the revive, leave for the lobby and play again, or
    /// restart the level.
    /// </summary>
    public enum WayOn { Revive, Lobby, Replay }

    [ParallelTheory]
    [InlineData(WayOn.Revive)]
    [InlineData(WayOn.Lobby)]
    [InlineData(WayOn.Replay)]
    public void AClearAfterThePlayersDeathWaitsForTheRevive(WayOn way) => InFirstLevel(play =>
    {
        var results = new ResultBot(play);
        Start(play, (after_previous_waves_completed, 1));
        // Gives the only enemy time to appear. Single below throws unless there is exactly one.
        play.Seconds(1.3f);
        // The order matters: the player dies first, so the field is cleared while no win may be
        // given.
        StationaryBot.Player!.OnAttackedByEnemy(1000f);
        StationaryBot.Enemies.Single().ApplyFullDamage();
        results.WaitForOffer();
        Assert.False(GameGlobalReferencesManager.IsGameSucceed());

        if (way == WayOn.Revive)
        {
            // Nothing is left to fight after the revive, so the win that follows can only come
            // from the clear that was held back.
            play.Click(results.Offer.acceptReviveButton);
            play.WatchAdvertisement();
            results.WaitForWin();
            return;
        }

        // The next attempt's revive must not act on the old clear.
        if (way == WayOn.Replay)
        {
            // The offer has hidden the button, so its handler is called directly.
            Scenes.Find<GameScreen>(includeInactive: true)!.Click_Replay();
        }
        else
        {
            results.ReturnToLobby();
            TableSave.PressPlay(play);
        }

        // Fifty enemies cannot all be gone in this short time, so a win after the second revive
        // would have to come from the first attempt.
        Start(play, (after_previous_waves_completed, 50));
        play.Seconds(1.3f);
        StationaryBot.Player!.OnAttackedByEnemy(1000f);
        results.WaitForOffer();
        play.Click(results.Offer.acceptReviveButton);
        play.WatchAdvertisement();
        play.Seconds(1f);
        Assert.False(GameGlobalReferencesManager.IsGameSucceed());
    });

    /// <summary>
    /// A second wave that starts with the start or finish of the first shares its clear. One that
    /// waits for the waves before it to be completed brings a clear of its own.
    /// </summary>
    [ParallelTheory]
    [InlineData(after_previous_start, 1)]
    [InlineData(after_previous_finish, 1)]
    [InlineData(after_previous_waves_completed, 2)]
    public void EmptyWavesClearTheFieldOnce(EnemiesSpawnWaveType second, int expectedClears) => InFirstLevel(play =>
    {
        int clears = 0;
        // Subscribed before Start, because empty waves can be cleared as soon as the level begins.
        GameMachineGunEvents.EnemiesWaveCleared += () => clears++;
        Start(play, (after_previous_waves_completed, 0), (second, 0));
        play.Seconds(0.5f);
        Assert.Equal(expectedClears, clears);
        Assert.True(GameGlobalReferencesManager.IsGameSucceed());
    });

    [Fact]
    public void WavesStartAsTheirTypesSay() => InFirstLevel(play =>
    {
        int started = 0;
        GameMachineGunEvents.StartSpawnEnemiesWave += () => started++;
        // The first wave starts with the level and takes the second with it, hence 2. The third
        // waits for a spawn to finish, and the fourth for the player to move on.
        Start(play, (after_player_move, 3), (after_previous_start, 3), (after_previous_finish, 1), (after_player_move, 1));
        Assert.Equal(2, started);

        play.WaitUntil("the spawning to end", () => !EnemiesController.GetInstance().IsEnemyWaveSpawnRunning());
        // The spawning is over but the enemies are alive, so the fourth wave must not have started
        // yet.
        Assert.Equal(3, started);

        // ToList takes a copy first, so the loop does not depend on what a death does to the
        // collection.
        StationaryBot.Enemies.ToList().ForEach(enemy => enemy.ApplyFullDamage());
        play.WaitUntil("the last wave", () => started == 4);
        // The last wave belongs to the second stop, so the player must be standing there when it
        // starts.
        Vector3 secondStop = GenerationManager.GetInstance().GetSpawnedLevel()!.layout.playerPoints[1].Position;
        Assert.True(Vector3.Distance(secondStop, StationaryBot.Player!.Owner.Position) < 0.1f);
    });

    [Fact]
    public void TheViewTurnsNoFurtherThanItsLimit() => InFirstLevel(play =>
    {
        // A large wave keeps the level from being won while the view is turned.
        Start(play, (after_previous_waves_completed, 50));
        // Pulls 1000 pixels to the right, meant to go well past the limit so that the angle ends
        // exactly on it.
        play.Drag(new(40f, 900f), new(1040f, 900f));
        play.Seconds(1f);
        float limit = ScriptableManager.GetScriptableObject<GameMachineGunSettings>().playerSettings.slideMaxRotation;
        Assert.Equal(limit, StationaryBot.Player!.Owner.EulerAngles.Y, 0.1f);
    });

    [Fact]
    public void TheViewShakesWithTheShotsAndComesToRest() => InFirstLevel(play =>
    {
        Start(play, (after_previous_waves_completed, 50));
        StationaryPlayer player = StationaryBot.Player!;
        bool hasFired = false;
        player.GetWeapon().onFire += () => hasFired = true;
        // Taken before the first shot, as the height to which the camera has to return.
        float restingHeight = Camera.Main!.Owner.Position.Y;
        bool IsShaken() => MathF.Abs(Camera.Main!.Owner.Position.Y - restingHeight) > 0.01f;

        new StationaryBot(play).FightUntil("the view to move", IsShaken);
        // Full hit points rule out damage as the cause of the movement.
        Assert.True(hasFired && IsShaken() && player.hpController.IsMaxHP());

        // The shaking has to fade once the weapon no longer fires, even though enemies are still
        // around.
        player.GetWeapon().StopTrackEnemiesForAttack();
        play.Seconds(0.3f);
        Assert.False(IsShaken());
    });

    [ParallelTheory]
    [InlineData(GameModeType.machine_gun_mode, 1)]
    [InlineData(GameModeType.sniper_mode, 1)]
    [InlineData(GameModeType.sniper_mode, 7)]
    public void HousesCoverAnEnemyUntilItComesOut(GameModeType mode, int level) => Isolated.Game(
        () => TableSave.Select(mode, level),
        play =>
        {
            TableSave.PressPlay(play);
            new StationaryBot(play).Start();
            play.Release();
            play.Seconds(0.2f);
            Enemy enemy = StationaryBot.Enemies[0];
            PlayerWeapon gun = StationaryBot.Player!.FindInChildren<PlayerWeapon>()!;
            // Tests the line from the camera to a point one unit above the enemy's position. A
            // default result means that nothing that can be shot was found on it.
            bool CanBeHit() =>
                gun.TryGetDetectedShootableBetweenPoints(Camera.Main!.Owner.Position, enemy.Owner.Position + Vector3.Up) != default;

            // Checked shortly after the start, while the enemy is still behind its house. Without
            // this the wait below could pass at once and prove nothing about cover.
            Assert.False(CanBeHit());
            play.WaitUntil("the enemy to come out", CanBeHit);
        });

    /// <summary>
    /// With 0 ahead the point lies in the camera's own plane, where a perspective division has no
    /// depth to divide by. With -10 it lies behind, where a plain projection would swap left and
    /// right.
    /// </summary>
    [ParallelTheory]
    [InlineData(5f, 0f)]
    [InlineData(-5f, 0f)]
    [InlineData(5f, -10f)]
    public void ATargetInOrBehindTheCamerasPlaneGetsAnArrowOnItsSide(float right, float ahead) => InFirstLevel(play =>
    {
        Start(play, (after_previous_waves_completed, 1));
        play.Frames(5);
        OffScreenTargetIndicator arrow = play.Find<EnemiesIndicatorScreen>().indicators[0];
        // The arrow is placed by hand from a point given relative to the camera, so the result
        // does not depend on where the enemy walks. Rotation and clamping then run in this order.
        arrow.indicator.Owner.Position =
            arrow.GetRectWorldSpacePositionFromWorldSpacePoint(Camera.Main!.Owner.PointToWorld(new(right, 0f, ahead)));
        arrow.CalculateRotation();
        arrow.ClampPositionAndTryHide();

        Assert.True(arrow.indicator.Owner.IsActive);
        // The sign of the offset picks the side: 5 to the right must end at the positive edge,
        // less the arrow's margin, and -5 at the negative one.
        Assert.Equal(MathF.Sign(right) * (540f - arrow.leftRightScreenOffset), arrow.indicator.AnchoredPosition.X, 1f);
        // The arrow's up direction is its pointing direction, so it must point straight outwards.
        Assert.Equal(MathF.Sign(right), arrow.indicator.Owner.Up.X, 0.01f);
    });

    [Fact]
    public void AStageWhoseTableHasNoGunBodyUsesTheDefaultGun() => Isolated.Game(
        () =>
        {
            TableSave.Select(GameModeType.sniper_mode, level: 7);
            // Keeps only the first part of the machine gun table's layout. The level is started
            // from the sniper table, and its second stage is the one that needs this gun.
            TableSave.SetGun(GameModeType.machine_gun_mode, GunLayouts.For(GameModeType.machine_gun_mode, 0)[..1]);
        },
        play =>
        {
            TableSave.PressPlay(play);
            Assert.True(new StationaryBot(play).PlayLevel());
            // The second stage runs in another mode, so the change of state shows that it has
            // begun.
            play.WaitUntil("the second stage", GlobalGameManager.GetInstance().IsGameMachineGunState);
            Assert.True(new StationaryBot(play).FightToEnd());
        });

    [Fact]
    public void DuringAStageOfAnotherListTheNextLevelIsTheSelectedTables() => Isolated.Game(
        () => TableSave.Select(GameModeType.shotgun_mode, level: 8),
        play =>
        {
            IGameModeState runs = GlobalGameManager.GetInstance().GetSelectedTableGameMode();
            ComplexLevel level = runs.TryGetNextLevelComplexLevelPrefab()!;
            // Moves the first stage to a mode other than the selected table's, so the mode being
            // played and the mode selected differ during the run.
            level.levelStages[0].modeType = GameModeType.sciFi_mode;
            TableSave.PressPlay(play);
            new RunBot(play).Start();

            // The answers must come from the shotgun table, although a stage of another mode is
            // running.
            Assert.Equal(LevelType.level_complex, runs.GetNextLevelType());
            Assert.Same(level, runs.TryGetNextLevelComplexLevelPrefab());
        });

    /// <summary>
    /// Opens the level but does not begin it, so that a test can still change the waves through
    /// Start.
    /// </summary>
    private static void InFirstLevel(Action<Driver> test) => Isolated.Game(
        () => TableSave.Select(GameModeType.machine_gun_mode, level: 1),
        play =>
        {
            TableSave.PressPlay(play);
            test(play);
        });

    /// <summary>Starts the level with these waves in place of its own.</summary>
    private static void Start(Driver play, params (EnemiesSpawnWaveType Type, int Count)[] waves)
    {
        // The start screen is up once the level is there and before it begins, which is the moment
        // when its waves can be replaced.
        play.WaitFor<StartScreen>(screen => screen.IsShown());
        StationaryLevelLayout layout = GenerationManager.GetInstance().GetSpawnedLevel()!.layout;
        // Read before the waves are overwritten. The new waves all share the spawn points of the
        // level's first one.
        SceneObject[] spawnPoints = layout.enemyWaves[0].spawnPoints;
        layout.enemyWaves =
        [
            .. waves.Select(wave => new EnemySpawnWave
            {
                waveType = wave.Type,
                spawnCountRange = new(wave.Count, wave.Count),
                spawnDelayRange = new(0.4f),
                spawnPoints = spawnPoints,
            }),
        ];
        // Begins the level only after the swap, so its own waves are not the ones that run.
        new StationaryBot(play).Start();
        play.Release();
    }
}
