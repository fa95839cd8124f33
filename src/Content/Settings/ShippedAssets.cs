/*
 * Fills the asset library in one pass, adding single assets and templates directly and leaving the
 * larger groups to the Register methods of their own classes.
 */
namespace Content.Settings;

/// <summary>The settings assets and pooled templates that the framework looks up at start-up.</summary>
public static class ShippedAssets
{
    public static void Register()
    {
        // Lists the enum's values at run time, so a new log type is included without an edit here.
        AssetLibrary.Add(new QuorvinLogTypeScriptable { logTypes = Enum.GetValues<QuorvinLogType>() });
        AssetLibrary.AddTemplate(PartPoolsScene.Poof());
        SharedSettings.Register();
        StationarySettings.Register();
        AssetLibrary.Add(SkinCatalog.Settings);
        RoomAssets.Register();
        AssetLibrary.AddTemplate(EconomyScene.FlyingCoin().Owner);
        RunForwardSettings.Register();
        AssetLibrary.Add(ColorSchemes.Build());
        AssetLibrary.Add(Levels.BonusRun.Settings());
        AssetLibrary.Add(Levels.RangeLevels.Settings());
    }
}
