/*
 * Exercises three scene helpers on small hand-built objects: swapping texture coordinate sets,
 * sorting children by depth and switching off blob shadows. The swap happens as the component is
 * added, while the other two wait for a call to their method.
 */
using Content.Models;

namespace Kordalin.Tests;

public sealed class SceneToolTests
{
    [Theory]
    [InlineData(1, 2f, 1f)]
    [InlineData(7, 1f, 2f)]
    public void CoordinateSetsAreSwappedOnlyBetweenValidSlots(int toSlot, float first, float second) => Isolated.Framework(_ =>
    {
        var shared = new Mesh(new Geometry([Vector3.Zero], [Vector3.Up], []) { UvSets = [[new(1f)], [new(2f)]] });
        ModelRenderer model = SceneObject.Spawn("Model").Add(new ModelRenderer { Mesh = shared });
        model.Owner.Add(new Kordalin.Global.SwapUVHelper { toSlotIndex = toSlot });

        Assert.Equal([first, second], model.Mesh!.Geometry.UvSets.Select(set => set[0].X));
        // The shared mesh keeps its order, because other models may draw it.
        Assert.Equal(1f, shared.Geometry.UvSets[0][0].X);
    });

    [Fact]
    public void ModelsAreSortedAlongTheirParentsOwnDepth() => Isolated.Framework(_ =>
    {
        SceneObject street = SceneObject.Spawn("Street");
        // Turned half round, the street's local and world depths run in opposite directions, so
        // sorting by world depth would give 5, 1, -2.
        street.EulerAngles = new(0f, 180f, 0f);
        foreach (float z in (float[])[5f, -2f, 1f]) street.AddModel("House", Meshes.Quad, new(0f, 0f, z));
        street.Add(new Kordalin.Global.ChildrenRenderersSorter()).SortChildrenRenderers();

        Assert.Equal([-2f, 1f, 5f], street.Children.Select(house => house.LocalPosition.Z));
        Assert.Equal(-1f, street.Forward.Z, 0.001f);
    });

    [Fact]
    public void ShadowsAreSwitchedOffOnlyOnAndBelowTheObject() => Isolated.Framework(_ =>
    {
        SceneObject street = SceneObject.Spawn("Street"), house = street.AddChild("House");
        BlobShadow[] shadows = [.. new[] { street, house, house.AddChild("Porch") }.Select(node => node.Add(new BlobShadow()))];
        house.Add(new Kordalin.Global.CastShadowsDisabler()).DisableShadows();
        Assert.Equal([true, false, false], shadows.Select(shadow => shadow.Enabled));
    });
}
