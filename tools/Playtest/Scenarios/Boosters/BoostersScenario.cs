/*
 * Runs one life for each pairing of a booster with a way to get it. Offer gives these lives their
 * common shape: a save at the first level that makes the offer, a script that earns the booster,
 * then SeeEffect to prove that it works. Grenades and rockets go on to Launch, which leaves the
 * remaining stocks in play.Memory, and AfterRestart compares them with what the next life loads.
 */
using Content.Settings;
using Kordalin.GameShared;
using Playtest.Bots;

namespace Playtest.Scenarios;

/// <summary>Earns every offered booster in the ways that levels offer it, and watches it work.</summary>
internal sealed class BoostersScenario : Scenario
{
    private const BoosterType Health = BoosterType.increase_regeneration_and_max_hp;
    /// <summary>
    /// Only the pick-up lives ask for a fixed gun; the others pass no wins, so Outings gives them
    /// the gun that fits the level.
    /// </summary>
    private const int PickUpGunWins = 14;

    public override string Name => "boosters";

    /// <summary>
    /// The order matters: AfterRestart has no Prepare and goes on from the save and the remembered
    /// stocks of the life just before it, so it must directly follow a life that launches the same
    /// booster.
    /// </summary>
    public override IEnumerable<Life> Lives =>
    [
        ByButton(BoosterType.double_damage), ByButton(BoosterType.unlimited_ammo), ByButton(BoosterType.rocket_launcher), ByPanel(Health),
        ByPickUp(BoosterType.drone), ByPickUp(BoosterType.grenade),
        ByPopUp(BoosterType.double_damage), ByPopUp(BoosterType.unlimited_ammo), ByPopUp(Health), ByPopUp(BoosterType.drone),
        ByPopUp(BoosterType.rocket_launcher), AfterRestart(BoosterType.rocket_launcher),
        ByPopUp(BoosterType.grenade), AfterRestart(BoosterType.grenade),
    ];

    private static int Stock(BoosterType type) => AvailableBoosterCountManager.GetInstance().GetBoosterSavedData(type).count;

    /// <summary>
    /// Puts all counts in one string, so that a single comparison covers every booster type and a
    /// mismatch shows which one differs.
    /// </summary>
    private static string AllStocks() => string.Join(", ", Enum.GetValues<BoosterType>().Select(type => $"{type} {Stock(type)}"));

    /// <summary>
    /// The part of the advertisement's name that all ways of earning share; the callers put
    /// Button_, PopUp_ or InGame_ before it.
    /// </summary>
    private static string Stem(BoosterType type) => BoostersManager.GetInstance().GetBoosterRV_Name(type);

    private static Func<BoosterListRequestor, bool> Listing(BoosterType type) => source => source.boosterTypes.Contains(type);

    /// <summary>
    /// The offers predicate picks the level by its TSource components, inactive ones included, and
    /// earn plays the part that differs between the ways of earning.
    /// </summary>
    private static Life Offer<TSource>(BoosterType type, Func<TSource, bool> offers, Action<Driver, RunBot> earn, int? wins = null)
        where TSource : Component => new(play =>
        {
            RunBot bot = Outings.Enter(play);
            // Read before the booster is earned, as the check for unlimited ammo needs the count
            // without the extra rounds.
            int rounds = bot.Player.weapon.AvailableBulletsCount;
            earn(play, bot);
            // The pick-up script has to start the run itself to reach its booster, while the other
            // scripts end on the start screen.
            if (!GameGlobalReferencesManager.IsGameStarted()) bot.Start();
            SeeEffect(play, bot, type, rounds);
        })
        {
            Prepare = () =>
            {
                // Stocks outlast a life, so they are cleared here to keep boosters from earlier
                // lives out of the counts.
                Preferences.DeleteKey(PrefstoreKeysGameShared.AvailableBoostersCount);
                Outings.Before(level => level.FindAllInChildren<TSource>(includeInactive: true).Any(offers), wins);
            },
        };

    private static Life ByButton(BoosterType type) => Offer<BoosterButtonsRequestor>(type, Listing(type), (play, _) =>
    {
        BoosterButtonOnStartScreen button = play.WaitFor<BoosterButtonOnStartScreen>(button => button.boosterType == type);
        play.Shot("buttons");
        play.Click(button.buyBoosterButton);
        play.WatchAdvertisement($"Button_{Stem(type)}");
        play.WaitUntil("the used button to go", () => !button.Owner.IsActiveInHierarchy);
    });

    private static Life ByPanel(BoosterType type) => Offer<BoosterPanelRequestor>(type, Listing(type), (play, _) =>
    {
        BoosterButtonOnStartPanelScreen line = play.WaitFor<BoosterButtonOnStartPanelScreen>(line => line.boosterType == type);
        play.Click(line.additionalBuyBoosterButton);
        play.WatchAdvertisement($"Button_{Stem(type)}");
        // The video only ticks the line and leaves the panel open; READY is what closes it.
        play.WaitUntil("the tick", () => line.activatedBoosterIndicator.IsActive);
        play.Shot("panel");
        play.Click("READY");
        play.WaitUntil("the panel to close", () => !line.Owner.IsActiveInHierarchy);
    });

    private static Life ByPopUp(BoosterType type) => Offer<BoosterPopUpRequestor>(type, source => source.boosterType == type, (play, _) =>
    {
        BoosterPopUp popUp = play.WaitFor<BoosterPopUp>();
        play.WaitToSee(BoosterCatalog.Offered.First(booster => booster.Type == type).FullTitle);
        play.Seconds(2f);
        play.Shot($"pop-up-{type}");
        if (type == BoosterType.double_damage)
        {
            Blick gleam = popUp.getBoosterButton.FindInChildren<Blick>()!;
            // The gleam moves across the button, so the shot waits until it is within 60 units of
            // the middle on either side.
            play.WaitUntil("the shine across the button", () => MathF.Abs(gleam.GetAnchoredPosition().X) < 60f);
            play.Shot("pop-up-gleam");
        }

        play.Click(popUp.getBoosterButton);
        play.WatchAdvertisement($"PopUp_{Stem(type)}");
        play.WaitUntil("the pop-up to close", () => !popUp.IsShown());
    });

    private static Life ByPickUp(BoosterType type) => Offer<BoosterInGamePickUp>(type, source => source.boosterType == type, (play, bot) =>
    {
        BoosterInGamePickUp pickUp = play.WaitFor<BoosterInGamePickUp>(pickUp => pickUp.boosterType == type);
        // The level may open with a pop-up or panel of its own, which has to be closed before the
        // run can start.
        Outings.DeclineOffers(play);
        bot.Start();
        bot.Approach(play, pickUp, 5f);
        play.Shot($"pick-up-{type}");
        // At distance 0 the approach ends either on reaching the pick-up or as soon as its
        // advertisement opens.
        bot.Approach(play, pickUp, 0f);
        play.Release();
        play.WatchAdvertisement($"InGame_{Stem(type)}");
        play.WaitUntil("the pick-up to go", () => !pickUp.Exists());
    }, PickUpGunWins);

    private static void SeeEffect(Driver play, RunBot bot, BoosterType type, int plainRounds)
    {
        switch (type)
        {
            // These two are used by hand, so Launch does their checks and shots, and the return
            // skips the shared ones at the end.
            case BoosterType.grenade or BoosterType.rocket_launcher:
                Launch(play, bot, type);
                return;
            case BoosterType.double_damage:
                bot.RunUntil(
                    "a burning bullet", () => Scenes.FindAll<PlayerWeaponBullet>().Exists(bullet => bullet.fireTrail.ParticleCount > 3));
                break;
            case BoosterType.unlimited_ammo:
                int extra = BoostersManager.GetInstance().configs.magazineBoosterAmmoCount;
                play.Expect(bot.Player.weapon.AvailableBulletsCount >= plainRounds + extra, "the extra rounds");
                bot.RunFor(play, 0.6f);
                break;
            case BoosterType.drone:
                PlayerWeaponDrone drone = play.Find<PlayerWeaponDrone>();
                // The last shoot point stays at zero until the drone has fired.
                bot.RunUntil("the drone to fire", () => drone.LastShootPoint != Vector3.Zero);
                bot.RunFor(play, 1.1f);
                break;
            case Health:
                play.ExpectEqual(300, bot.Player.hpController.GetHp());
                break;
        }

        play.Expect(!bot.IsOver, $"{type} to show before the run ends");
        play.Shot($"effect-{type}");
    }

    private static void Launch(Driver play, RunBot bot, BoosterType type)
    {
        const float GoodRange = 24f;
        int stock = Stock(type);
        List<Enemy> enemies = GameGlobalReferencesManager.GetActiveEnemies();
        // Enemies already behind the player give a negative distance and do not count.
        bot.RunUntil(
            "an enemy in range", () => enemies.Exists(enemy => enemy.GetPositionZ() - bot.Player.GetPositionZ() is > 0f and < GoodRange));
        play.Release();
        play.Click(play.WaitFor<UseBoosterButtonScreen>(screen => screen.boosterType == type).useButton);
        play.ExpectEqual(stock - 1, Stock(type));

        IHeavyWeaponMissile missile = play.WaitFor<IHeavyWeaponMissile>();
        bot.RunFor(play, 0.3f);
        play.Shot($"{type}-in-hand");
        // The missile hangs under a parent while in hand, and losing that parent marks the throw.
        bot.RunUntil("the throw", () => missile.Owner.Parent is null);
        bot.RunFor(play, 0.2f);
        play.Shot($"{type}-in-flight");
        int before = 0;
        bot.RunUntil("the blast", () =>
        {
            // Measured anew at each check while the missile is visible, so damage done by bullets
            // on the way is not credited to the blast. If the checks read 120, then 90, and then
            // the view is off, the total must be below 90.
            if (missile.view.IsActive) before = TotalHp();
            return !missile.view.IsActive;
        });
        play.Expect(TotalHp() < before, "the blast to hurt");
        bot.RunFor(play, 0.15f);
        play.Shot($"{type}-blast");
        // Stored after the launch, so that the next life proves that the used booster stays used.
        play.Memory.Set("stocks", AllStocks());

        int TotalHp() => enemies.Sum(enemy => enemy.hpController.GetHp());
    }

    private static Life AfterRestart(BoosterType type) => new(play =>
    {
        // Compared before the level is entered, so that nothing in the run can have changed the
        // stocks yet.
        play.ExpectEqual(play.Memory.Get<string>("stocks"), AllStocks());
        RunBot bot = Outings.Enter(play);
        Outings.DeclineOffers(play);
        bot.Start();
        UseBoosterButtonScreen button = play.WaitFor<UseBoosterButtonScreen>();
        play.ExpectEqual(type, button.boosterType);
        play.ExpectEqual($"{Stock(type)}", button.availableCountText.TextComponent.Text);
    });
}
