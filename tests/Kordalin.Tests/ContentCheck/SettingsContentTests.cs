using Content.Settings;
using Kordalin.GameShared;
using Playtest;

namespace Kordalin.Tests;

public sealed class SettingsContentTests
{
    // A kind without its asset would only fail when its mode is first played.
    [Fact]
    public void EveryKindOfSettingsShipsOnce() => Isolated.Run(new Life(_ =>
    {
        IEnumerable<string> kinds = typeof(GameSharedSettings).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(IAutoLoadableScriptable)))
            .Select(type => type.Name);
        Assert.Equal(kinds.Order(), AssetLibrary.All<IAutoLoadableScriptable>().Select(asset => asset.GetType().Name).Order());
    })
    {
        Scene = _ => { },
        Assets = ShippedAssets.Register,
    });
}
