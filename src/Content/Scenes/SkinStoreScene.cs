/*
 * Registers the skin managers, then builds the offer scenery and the store and offer screens. The
 * same SkinSettings object goes to six managers and to the store's screens, so they work from one
 * catalogue.
 */
using Content.Settings;
using Kordalin.Skin;

namespace Content;

/// <summary>The skins' managers, their store and their offers.</summary>
public static class SkinStoreScene
{
    public static void Build(MainStage stage)
    {
        SkinSettings skins = SkinCatalog.Settings;
        stage.AddManager(new SkinManager { settings = skins });
        stage.AddManager(new RandomSkinManager { globalSettings = skins });
        stage.AddManager(new PriceSkinManager { globalSettings = skins });
        stage.AddManager(new AdWatchSkinManager { globalSettings = skins });
        stage.AddManager(new ProgressionSkinManager { globalSettings = skins });
        stage.AddManager(new AdWatchSkinTryManager { settings = skins });
        stage.AddManager(new SkinDependableMaterials { sharedFloaterMaterial = Floaters.SharedMaterial });
        SceneObject scenery = stage.AddWorld("Skin offer scenery");
        // The holder is the activator's own object, so turning the holder off disables the
        // activator with it.
        scenery.Add(new SkinSceneActivator { holder = scenery });

        SkinStoreScreens.Build(stage.AddScreen(ScreenLayer.Stores, "Skin store"), skins);
        SkinOfferScreens.Build(stage);
    }
}
