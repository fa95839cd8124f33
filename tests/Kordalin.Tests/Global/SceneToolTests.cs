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
        Assert.Equal(1f, shared.Geometry.UvSets[0][0].X);
    });
}
