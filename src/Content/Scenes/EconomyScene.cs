/*
 * Registers the currency, advertisement and analytics managers, then builds a counter and a burst
 * of flying icons for coins and again for skip-its. Each counter comes before its burst, because
 * the burst needs the counter's icon as its target. AddCounter and AddBurst hold the layout that
 * both currencies share, and the Counter record carries the finished parts back to Build, which
 * wires them into the components.
 */
namespace Content;

/// <summary>The currencies with their counters and bursts, advertisements and analytics.</summary>
public static class EconomyScene
{
    private const int BurstIcons = 14;

    public static void Build(MainStage stage)
    {
        stage.AddManager(new CoinsManager());
        stage.AddManager(new SkipItManager());
        stage.AddManager(new HalvexMonetizationManager());
        stage.AddManager(new HalvexAnalyticsManager());

        SceneObject coins = stage.AddScreen(ScreenLayer.Counters, "Coins");
        Counter coin = AddCounter(coins, Icons.Coin, -95f);
        coins.Add(new Coins { holder = coin.Holder, text = coin.Text, coinImage = coin.Icon });

        // Flights lies in front of Counters, so the coins pass over the counter that they land on.
        SceneObject coinBurst = stage.AddScreen(ScreenLayer.Flights, "Coin burst");
        (Base center, Base[] icons) = AddBurst(coinBurst, Icons.Coin);
        // The target is the icon's object and not a fixed point: the icon hangs on the plate's
        // left edge, which shifts as the number grows.
        coinBurst.Add(
            new CoinsPickUpAnimation { softCurrenciesHolder = center, softCurrencies = icons, softCurrencyMoveTo = coin.Icon.Owner });

        SceneObject skipIts = stage.AddScreen(ScreenLayer.Counters, "Skip-its");
        // The coins sit at -95 and the bricks of RoomsScene at -205, so -315 keeps the same step
        // of 110.
        Counter ticket = AddCounter(skipIts, Icons.Ticket, -315f);
        skipIts.Add(new SkipItsScreen
        {
            holder = ticket.Holder,
            text = ticket.Text,
            flyingSkipIt = skipIts.AddIcon(Icons.Ticket, At.Center().Size(110f)).As<Base>(),
            flyingSkipItStartPoint = ticket.Icon.Owner,
        });

        SceneObject ticketBurst = stage.AddScreen(ScreenLayer.Flights, "Skip-it burst");
        (center, icons) = AddBurst(ticketBurst, Icons.Ticket);
        ticketBurst.Add(new SkipItsPickUpAnimationScreen
        {
            softCurrenciesHolder = center,
            softCurrencies = icons,
            softCurrencyMoveTo = ticket.Icon.Owner,
        });
    }

    /// <summary>The pooled coin that flies from the world to the counter.</summary>
    public static InGameCoinImage FlyingCoin() =>
        new SceneObject("Coins").AddIcon(Icons.Coin, At.Center().Size(90f)).With(new InGameCoinImage());

    // The plate hangs by its right edge, so that a longer number widens it to the left.
    private static Counter AddCounter(SceneObject screen, Sprite sprite, float y)
    {
        Base holder = screen.AddHolder("Counter", At.TopRight(-140f, y).Size(200f, 86f));
        Base plate = holder.AddPlate("Plate", At.Right(0f).Size(200f, 86f));
        UiRect.Of(plate.Owner).Pivot = new(1f, 0.5f);
        // Has to follow the change of pivot: with the pivot on the right edge, a zero offset puts
        // that edge on the holder's right edge.
        plate.SetAnchoredPosition(Vector2.Zero);
        Label amount = plate.AddText("0", At.Center(26f), 54f);
        Base icon = plate.AddIcon(sprite, At.Left(14f).Size(104f)).As<Base>();
        return new(new(holder), plate.With(new ResizableTextHolder { text = amount, additionalSize = 120f }), icon);
    }

    private static (Base Center, Base[] Icons) AddBurst(SceneObject screen, Sprite sprite)
    {
        Base center = screen.AddHolder("Burst", At.Center());
        // The collection expression runs the query at once, so the icons already exist, stacked on
        // the center, when the method returns.
        return (center, [.. Enumerable.Range(0, BurstIcons).Select(_ => center.AddIcon(sprite, At.Center().Size(96f)).As<Base>())]);
    }

    private sealed record Counter(SoftCurrencyScreen.Holder Holder, ResizableTextHolder Text, Base Icon);
}
