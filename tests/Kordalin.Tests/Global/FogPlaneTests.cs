/*
 * Checks that a fog plane takes its colour from a scheme change and stops listening once it is
 * destroyed.
 */
using Kordalin.Global;

namespace Kordalin.Tests;

public sealed class FogPlaneTests
{
    [Fact]
    public void ADestroyedPlaneNoLongerHearsTheSchemes() => Isolated.Framework(_ =>
    {
        Material[] materials = [Material.Unlit(Rgba.White), Material.Unlit(Rgba.White)];
        SceneObject[] planes =
            [.. materials.Select(material => SceneObject.Spawn("Fog").Add(new ModelRenderer { SharedMaterial = material }).Owner)];
        foreach (SceneObject plane in planes) plane.Add(new SolidFogPlaneColorSchemeDependable());
        // The material outlives its plane, so a handler left behind would show as a changed second
        // colour.
        planes[1].DestroyNow();

        GlobalEvents.ColorSchemeChanged.Call(new ColorScheme { fogPlaneColor = Rgba.Hex(0x123456) });
        Assert.Equal([Rgba.Hex(0x123456), Rgba.White], materials.Select(material => material.Color));
    });
}
