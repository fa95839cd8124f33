/*
 * Checks the skin catalogue as data, then against the weapon parts that wear the skins. The
 * highest floater UV channel used by any skin links the two halves, since each part's floater mesh
 * must have a UV set for it.
 */
using Content.Settings;
using Kordalin.Assemble;
using Kordalin.Global;
using Kordalin.Skin;

namespace Kordalin.Tests;

public sealed class SkinsCheck
{
    [Fact]
    public void EverySkinIsCompleteAndFitsEveryPart() => Isolated.Game(_ =>
    {
        SkinSettings catalog = SkinCatalog.Settings;
        List<DefaultSettings> skins = catalog.ListAll();
        Assert.Equal(0, catalog.defaultSettings.skinHash);
        Assert.Distinct(skins.Select(skin => skin.skinHash));
        Assert.All(catalog.priceSettings, skin => Assert.Equal(InGameCurrencyType.coins, skin.currencyType));
        Assert.All(skins, skin => Assert.True(skin is
        {
            storeSprite: not null, mainRendererTexture: not null, weldConnectionRendererTexture.textureUnits.Count: > 0,
        }));
        // The first skin in the list is exempt from needing a floater texture and channel.
        Assert.All(skins.Skip(1), skin => Assert.True(skin is { floaterUvChannelIndex: >= 0, floaterTexture: not null }));

        int lastChannel = skins.Max(skin => skin.floaterUvChannelIndex);
        Assert.All(Enum.GetValues<CellElementType>().SelectMany(GunParts.Of), part =>
        {
            // Channels count from 0, so a highest index of 3 needs at least 4 UV sets.
            Assert.True(part.Require<SkinDependableWeaponPart>().floaterRenderer.Mesh!.Geometry.UvSets.Length > lastChannel);
            Assert.All(part.connections, weld => Assert.True(weld.Owner.IsActive));
        });
    });
}
