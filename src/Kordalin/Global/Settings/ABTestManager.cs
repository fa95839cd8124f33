/*
 * Answers feature questions from one remote integer, for which 0 is the fallback. Some members map
 * that index to a switch or a group, while others return a constant whatever the variant is.
 */
namespace Kordalin.Global;

/// <summary>The switches that follow the publisher's remote A/B variant, which is read anew at every call.</summary>
public static class ABTestManager
{
    public const string DevPanelABKey = "ab.tst.dev.v9";

    public static int GetAbTestConfigVariantIndexV10() => PublisherSdk.Api.GetRemoteInt(PublisherSdk.VariantKey, 0);

    public static bool IsLevelsControlVariant() => GetAbTestConfigVariantIndexV10() == 0;

    /// <summary>
    /// Cuts across the table groups: variant 3 has the range with group 2, variant 4 with group 1.
    /// </summary>
    public static bool IsShootingRangeAvailable() => GetAbTestConfigVariantIndexV10() is 3 or 4;

    /// <summary>
    /// Variants outside 1 to 4, and so the fallback 0 too, land in group 0.
    /// </summary>
    public static int GetTableABGroupIndex() => GetAbTestConfigVariantIndexV10() switch
    {
        1 or 4 => 1,
        2 or 3 => 2,
        _ => 0,
    };

    public static int GetDevPanelValue() => GetAbTestConfigVariantIndexV10();

    public static void SetDevPanelValue(int variant)
    {
        Preferences.SetInt(DevPanelABKey, variant);
        Preferences.Save();
        App.Quit();
    }

    public static bool IsMetaAvailable_Deprecated() => true;

    public static int GetMetaVariantIndex_Deprecated() => 1;

    public static int GetTableConfigIndex_Deprecated() => 0;

    public static bool IsSkipItsAvailable() => false;

    public static bool IsShowLoseReason_Deprecated() => true;

    public static bool IsPriceConfigControlGroup() => true;
}
