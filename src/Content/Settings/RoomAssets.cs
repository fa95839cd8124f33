/*
 * Registers the rooms' data and the templates for their loader, announcer and confetti, under
 * names that the SDK and ItemMeta define. The data object goes both into the library and into the
 * loader's template, so the two must stay one instance. The loader and its child controller are
 * tied together by shared events, and the screens are built last, on a finished controller.
 */
using Ambrel.Currency;
using Ambrel.Meta;
using Content.Screens;

namespace Content.Settings;

/// <summary>The rooms' settings, and the templates that they look up by name.</summary>
public static class RoomAssets
{
    public static void Register()
    {
        MetaData data = AssetLibrary.Add(new MetaData
        {
            Name = AmbrelSDK.DataName,
            Id = "Home",
            MetaCurrency = new CurrencyData { Id = "Bricks", Icon = Icons.Brick },
            PassiveEarningCurrency = new CurrencyData { Id = "Cash", Icon = Icons.Coin, initialCurrencyData = 0 },
            PassiveEarningsData = new() { ValuePerTick = 1, TickRateInSeconds = 10, MaxTime = 3600, maxCap = 1500 },
            Rooms = [.. RoomPlans.All.Select(room => room.ToData())],
        });
        AssetLibrary.AddTemplate(Loader(data));
        AssetLibrary.AddTemplate(new SceneObject(AmbrelSDK.AnnouncerName).Add(new AmbrelOvrelEvents()).Owner);

        // The object comes before its component, because the effect is built on the object that
        // will hold it.
        var confetti = new SceneObject(ItemMeta.ConfettiName);
        confetti.Add(new ItemUnlockParticle { effect = Particles.Confetti(confetti, 0.5f) });
        AssetLibrary.AddTemplate(confetti);
    }

    private static SceneObject Loader(MetaData data)
    {
        var root = new SceneObject(AmbrelSDK.LoaderName);
        // Made before the controller, which takes these same three event objects. With events of
        // its own, the controller would be cut off from whatever listens on the loader.
        MetaLoader loader = root.Add(new MetaLoader { MetaData = data, OpenMetaEvent = new(), OpenGalleryEvent = new(), OpenGameEvent = new() });
        MetaController controller = root.AddChild("Controller").Add(new MetaController
        {
            Data = data,
            OpenMetaEvent = loader.OpenMetaEvent,
            OpenGalleryEvent = loader.OpenGalleryEvent,
            OpenGameEvent = loader.OpenGameEvent,
        });
        controller.With(new MetaAnalytics());

        // Behind the game's canvas, whose counters, flights and fade serve the rooms too.
        RoomScreens.Build(root.AddCanvas("Rooms canvas", sortOrder: -1), controller);
        return root;
    }
}
