/*
 * Adds the brick currency to the main scene, with its counter and flights, and offers the button
 * that leads to the rooms. Build makes the counter first, because the brick flight starts at the
 * counter's icon. AddEntrance is separate and hangs the button on whatever holder its caller
 * passes.
 */
using Ambrel.Core;
using Ambrel.Currency;
using Ambrel.Meta;

namespace Content;

/// <summary>The game's side of the rooms: the way in, the brick counter, and what flies to and from it.</summary>
public static class RoomsScene
{
    public static void Build(MainStage stage)
    {
        stage.AddManager(new SoftCurrencyBricksManager());
        stage.AddManager(new DemoMeta());
        SceneObject counterIcon = AddCounter(stage.AddScreen(ScreenLayer.Counters, "Bricks"));

        SceneObject flight = stage.AddScreen(ScreenLayer.Flights, "Brick flight");
        flight.Add(new MetaBrickFlyAnimationScreen
        {
            currencyMoveFrom = counterIcon,
            flyEase = Ease.InSine,
            coinPrefab = flight.AddIcon(Icons.Brick, At.Center().Size(80f)).As<Base>(),
            poolCount = 10,
        });

        SceneObject earnings = stage.AddScreen(ScreenLayer.Flights, "Room earnings");
        earnings.Add(new MetaCoinsRewardScreen { flyCoinsPosition = earnings.AddRect("Source", At.Center()).Owner });
    }

    public static void AddEntrance(Base holder)
    {
        ButtonScale button = holder.AddTileButton("ROOMS", Icons.House, At.Center(), Palette.Teal);
        button.OnClick(button.With(new DemoMetaButton()).OpenMeta);
        button.With(new MetaCanBuyItemNotification { notification = button.target.AddBadge().Owner });
        button.AddHand(At.Center(75f, 0f)).With(new TutorialHandDemo());
        // Sits on the holder and not on the button, so that it stays active while the button's
        // object is hidden.
        holder.With(new ShowFromLevelMetaCity { unlockedObject = button.Owner });
    }

    /// <returns>The counter's icon.</returns>
    private static SceneObject AddCounter(SceneObject ui)
    {
        // The MetaData asset must be registered under this name before Build runs; without it,
        // this line throws on null.
        CurrencyData bricks = AssetLibrary.Find<MetaData>(AmbrelSDK.DataName)!.MetaCurrency;
        Base plate = ui.AddPlate("Plate", At.TopRight(-160f, -205f).Size(240f, 86f));
        Label amount = plate.AddText("0", At.Center(30f).Size(160f, 0f), 54f);
        Image icon = plate.AddIcon(Icons.Brick, At.Left(14f).Size(104f));
        // The feedback and the widget refer to each other, so the feedback is created without its
        // widget and receives it in the next step.
        CurrencyFeedback feedback = ui.Add(new CurrencyFeedback
        {
            currencyData = bricks,
            currencyIcon = icon,
            currencyIconPrefab = ui.AddIcon(Icons.Brick, At.Center().Size(90f)),
            fromTarget = ui.AddRect("Source", At.Center()).Owner,
        });
        feedback.widget = icon.With(new CurrencyWidget
        {
            currencyData = bricks,
            currencyFeedback = feedback,
            currencyIcon = icon,
            currencyAmount = amount,
            tween = icon.With(new ScaleTween { initialScale = new(1.25f), duration = 0.15f }),
        });
        ui.Add(new MetaBricksScreen());
        // Returned as an object, so that the flight can start from wherever the icon is.
        return icon.Owner;
    }
}
