/*
 * Plays the shooting range from the choice of a board to the end of a try, and checks the rules
 * around it. Most tests start from one of two helpers at the end of the class: AtBoards boots a
 * prepared save and stops at the weapon boards, and AtFiringLine goes on from there to a level
 * that is ready to start. Tests then shorten timers or alter the spawned level before the bot
 * starts the try. The looping test needs no game and runs on plain settings.
 */
using Kordalin.Assemble;
using Kordalin.GameShared;
using Kordalin.Global;
using Kordalin.ShootingRange;
using Kordalin.ShootingRange.UI;
using Playtest;
using Playtest.Bots;
using Playtest.Scenarios;
using Enemy = Kordalin.ShootingRange.Enemy;

namespace Kordalin.Tests;

public sealed class RangeTests
{
    private static ShootingRangeFlowManager Flow => ShootingRangeFlowManager.GetInstance();

    /// <summary>
    /// Looked up on each use, since a replay replaces the spawned level. It needs a level to be
    /// there, as after AtFiringLine.
    /// </summary>
    private static ShootingRangeLevel Level => ShootingRangeGenerationManager.GetInstance().GetSpawnedLevel()!;

    [Fact]
    public void LevelsLoopFromTheChosenOne()
    {
        // The loop start counts from 1 while the result is an index: after level 4 comes level 5
        // with index 1, then 2, 3 and 1 again.
        var settings = new ShootingRangeSettings.LevelSettings { levels = new ShootingRangeLevel[4], loopLevelsFromLevel = 2 };
        Assert.Equal([0, 1, 2, 3, 1, 2, 3, 1], Enumerable.Range(1, 8).Select(settings.CalculateLevelIndex));
    }

    [Fact]
    public void TheOldLevelCannotEndTheTryThatReplacesIt() => AtFiringLine((play, bot) =>
    {
        // The replay comes 0.8 s into a level of one second, so the old timer is close to running
        // out, and the win is reported right after the replacement. Neither may finish the new try
        // or raise the level number.
        Level.timerInSeconds = 1;
        bot.Start();
        play.Seconds(0.8f);
        play.Release();
        Flow.ReplayGame();
        Flow.WinGame();
        bot.WaitForStart();

        Assert.False(RangeBot.Status.IsGameFinished() || play.Find<ShootingRangeFinishScreen>().IsShown());
        Assert.Equal(1, ShootingRangeLevelsManager.GetLevel());
    });

    [Fact]
    public void ABatchThatTimesOutDoomsTheTryWhilePlayGoesOn() => AtFiringLine((play, bot) =>
    {
        // Two waves are enough, and the first gun clears the second one well within the level's time.
        Level.enemiesBatches.RemoveRange(2, Level.enemiesBatches.Count - 2);
        (Level.enemiesBatches[0].withTimer, Level.enemiesBatches[0].timerInSeconds) = (true, 0.1f);
        (int first, int second) = (Level.enemiesBatches[0].enemies.Count, Level.enemiesBatches[1].enemies.Count);
        bot.Start();
        bot.ShootUntil("the player to be told", () => play.Sees($"GOT AWAY: {first}"));
        bot.ShootUntil("the end", RangeBot.Status.IsGameFinished);

        Assert.True(RangeBot.Status.IsGameLosed());
        // Clearing the second wave does not make up for the first: the try is lost, and the tally
        // holds all targets, those hit and those that got away, in that order.
        Assert.Equal([false, true], Level.enemiesBatches.Select(batch => batch.IsCleared()));
        Assert.Equal(new TargetTally(first + second, second, first), Level.CountTargets());
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 5)]
    public void TheAimFollowsTheMouse(int board, int gun) => AtBoards((play, bot) =>
    {
        // The second is a sniper gun, whose scope is up while the mouse is held and narrows the view.
        bot.Choose(board, gun);
        // A locked gun is reached through the button that plays an advertisement first, so both
        // ways into a try are covered.
        if (RangeBot.Boards.SelectedWeapon.IsWeaponUnlocked()) play.Click(play.Find<WeaponBoardWeaponSelectorScreen>().playShootingRangeButton);
        else
        {
            play.Click(play.Find<WeaponBoardWeaponSelectorScreen>().playShootingRangeAdsButton);
            play.WatchAdvertisement();
        }
        bot.WaitForStart();
        bot.Start();
        play.Seconds(0.5f);
        Assert.Equal(board == 2, Camera.Main!.FieldOfView < 40f);

        // A drag of so many pixels must bring to the middle of the screen what lay that far from it: the aim goes with the mouse.
        Vector2 middle = Display.Size / 2f;
        foreach (Vector2 drag in (Vector2[])[new(240f, 0f), new(-360f, 0f), new(0f, 200f), new(150f, -260f)])
        {
            Camera eye = Camera.Main!;
            // The point is taken 10 units deep before the drag, because the same screen position
            // shows something else once the view has turned.
            Vector3 spot = eye.ScreenToWorld(new(middle + drag, 10f));
            play.MoveBy(drag, 0.4f);
            play.Seconds(0.5f);
            Vector2 seen = eye.WorldToScreen(spot).XY;
            // The allowed miss grows with the drag: 240 pixels may end up to 28.8 from the middle,
            // 360 pixels up to 43.2.
            Assert.True(Vector2.Distance(seen, middle) < 0.12f * drag.Length(), $"a drag of {drag} left the spot at {seen}");
        }
    });

    [Fact]
    public void ATryThatEarnsNothingOffersNothingToMultiply() => AtFiringLine((play, bot) =>
    {
        int coins = Preferences.GetInt(PrefstoreKeysGlobal.CoinsCountKey, 0);
        Level.timerInSeconds = 2;
        bot.Start();
        // Moving the aim far off its starting point lets the two seconds pass without earnings.
        play.MoveBy(new Vector2(0f, 480f), 0.3f);
        play.WaitUntil("the time to run out", RangeBot.Status.IsGameLosed, 5f);
        bot.WaitForResult();
        // The wait gives buttons that appear late time to show up, so that their absence means
        // something.
        play.Seconds(1.5f);

        Assert.False(play.Sees("CLAIM") || play.Sees("No thanks"));
        play.Click("TRY AGAIN");
        bot.WaitForStart();
        Assert.Equal(coins, Preferences.GetInt(PrefstoreKeysGlobal.CoinsCountKey, 0));
        Assert.Empty(play.Placements);
    });

    [Fact]
    public void AGunWithoutAShakePivotStillFires() => AtFiringLine((play, bot) =>
    {
        // With the list of pivots emptied, the shake has nothing to move; a kill proves that the
        // shot itself does not depend on it.
        play.Find<ShootingRangePlayerShakeCamera>().pivots.Clear();
        Enemy first = Level.enemiesBatches[0].enemies[0];
        bot.Start();
        bot.ShootUntil("a kill", first.IsDead);
    });

    [Fact]
    public void ABoardButtonIsIgnoredWhileTheSelectorSlidesOut() => AtBoards((play, bot) =>
    {
        bot.Select(0);
        // No frame is played between the switch and the button's handler, so the press lands while
        // the selector is still leaving. Were it obeyed, the player could enter the range without
        // a gun.
        GlobalGameManager.GetInstance().GetShootingRangeState().SwitchToShootingRange();
        bot.Selector.selectBoardButtons[1].clickButton.onClick!();
        bot.WaitForStart();
        Assert.NotNull(ShootingRangePlayerManager.GetInstance().player.GetWeapon());
    });

    [Fact]
    public void WithoutAGunMovesFinishAtOnce() => AtBoards((_, _) =>
    {
        int finished = 0;
        // At the boards the player holds no gun and gets a dummy. It must call back before
        // returning, although a move of one second was asked for: no frame is played before the
        // count is checked.
        IShootingRangeWeapon dummy = ShootingRangePlayerManager.GetInstance().player.GetShootingRangeWeapon();
        dummy.AnimateMoveDown(1f, () => finished++);
        dummy.AnimateMoveUp(1f, () => finished++);
        Assert.Equal(2, finished);
    });

    [Fact]
    public void ATableWithoutABoardGetsTheFirst() => AtBoards((_, _) =>
    {
        RangeBot.Boards.DestroyBoards();
        // With the second board in both slots, the one that was first is no longer in the list, so
        // its table finds no match and index 0 has to serve.
        RangeBot.Boards.boards[0] = RangeBot.Boards.boards[1];
        RangeBot.Boards.InitializeBoards();
        Assert.Equal(0, RangeBot.Boards.SelectedBoardIndex);
        Assert.NotNull(RangeBot.Boards.SelectedBoard.weapons[0].AssembledWeaponController);
    });

    [Fact]
    public void EachPartOfASilhouetteGetsItsOwnColoursBack() => AtBoards((_, _) =>
    {
        AssembledWeaponPreview locked = RangeBot.Boards.SelectedBoard.weapons[^1];
        // The preview is removed first so that creating it runs the callbacks again, now with Tint
        // among them.
        locked.TryDestroyPreview();
        List<Material> materials = [];
        // Combined delegates run in order, so Tint sets its colours before the silhouette is
        // painted over them.
        locked.onPreviewCreated = Tint + locked.onPreviewCreated;
        locked.TryCreatePreview();
        Assert.All(materials, material => Assert.Equal((Rgba.Black, 1f), (material.OverrideColor, material.OverrideBlend)));

        locked.TryDestroyPreview();
        // With a single material, colours mixed up between parts would go unnoticed.
        Assert.True(materials.Count > 1);
        Assert.All(materials, (material, i) =>
            Assert.Equal((new Rgba(i, 0f, 0f), new Rgba(0f, i, 0f), 0f), (
                material.OverrideColor, material.OverrideShadowColor, material.OverrideBlend)));

        void Tint()
        {
            // Keeping the materials in the list lets them be examined after the preview is gone.
            materials.AddRange(locked.FindCreatedPreviewHolder()!.FindAllInChildren<Renderer>().Select(renderer => renderer.Material));
            foreach ((int i, Material material) in materials.Index())
            {
                (material.OverrideColor, material.OverrideShadowColor) = (new(i, 0f, 0f), new(0f, i, 0f));
            }
        }
    });

    [Fact]
    public void AWonTryIsNoWonLevelToTheLobbyChoice() => AtBoards((_, _) =>
    {
        // Winning on the range sets the shared success status, which the lobby must not mistake
        // for a won level.
        Flow.GameStatusHelper.SuccessGame();
        Assert.True(GameGlobalReferencesManager.IsGameSucceed());
        Assert.False(GlobalGameManager.GetInstance().IsLevelWon());
    });

    /// <summary>
    /// Boots a veteran's save, enters the range and waits for the boards before the test takes
    /// over.
    /// </summary>
    private static void AtBoards(Action<Driver, RangeBot> test) => Isolated.Game(RangeScenario.PrepareVeteran, play =>
    {
        var bot = new RangeBot(play);
        GlobalGameManager.GetInstance().EnterShootingRangeState();
        bot.WaitForBoards();
        test(play, bot);
    });

    /// <summary>
    /// Continues from AtBoards with the first board and its play button. The level is waiting when
    /// the test begins, so timers can still be changed before the bot starts.
    /// </summary>
    private static void AtFiringLine(Action<Driver, RangeBot> test) => AtBoards((play, bot) =>
    {
        bot.Select(0);
        play.Click(play.Find<WeaponBoardWeaponSelectorScreen>().playShootingRangeButton);
        bot.WaitForStart();
        test(play, bot);
    });
}
