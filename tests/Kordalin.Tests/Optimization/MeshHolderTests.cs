/*
 * Covers baking decoration into a config, rebuilding it from there, and pooling the holder objects
 * used in play. The config stores meshes with their parents and poses; a reference saves, removes
 * and spawns the objects of its own part; the pool lends holders to the references and takes them
 * back. The first test works on the config directly, the others go through the pool or a
 * reference.
 */
using Content.Models;
using Kordalin.Optimization;

namespace Kordalin.Tests;

public sealed class MeshHolderTests
{
    [Fact]
    public void ABakeRestoresParentsAndPosesAcrossSkippedObjects() => Isolated.Framework(_ =>
    {
        var source = new SceneObject("Source");
        // Group and Socket have no mesh and are left out of the bake. Their offsets and Group's
        // turn must therefore be folded into the poses of Tower and Aerial, or both would be
        // restored in the wrong place.
        SceneObject tower =
            source.AddChild("Group", new(5f, 0f, 0f), new(0f, 90f, 0f)).AddModel("Tower", Meshes.Quad, new(0f, 0f, 2f)).Owner;
        SceneObject aerial = tower.AddChild("Socket", new(0f, 3f, 0f)).AddModel("Aerial", Meshes.Ground, new(1f, 0f, 0f)).Owner;
        var config = new MeshHolderDataConfig();
        config.AddObjectsToConfig(source.SelfAndDescendants(), source);

        var copy = new SceneObject("Copy");
        config.FillObjectsFromConfig(MeshHolderObject.Make, copy);
        SceneObject restoredTower = Assert.Single(copy.Children), restoredAerial = Assert.Single(restoredTower.Children);
        Assert.Equal(0f, Vector3.Distance(tower.Position, restoredTower.Position), 0.001f);
        Assert.Equal(0f, Vector3.Distance(aerial.Position, restoredAerial.Position), 0.001f);
        Assert.Same(Meshes.Ground, restoredAerial.Require<ModelRenderer>().Mesh);
    });

    [Fact]
    public void HoldersThatWentDownWithAStageAreNotHandedOutAgain() => Isolated.Framework(play =>
    {
        var pool = SceneObject.Spawn("Pool").Add(new BackgroundMeshHoldersManagers { meshHolderObjectPrefab = MeshHolderObject.Make() });
        SceneObject stage = SceneObject.Spawn("Stage");
        MeshHolderObject survivor = pool.RetrieveMeshHolderObject();
        // This holder now belongs to the stage and is destroyed with it; the frames played
        // afterwards let the removal take effect before the pool is asked again.
        pool.RetrieveMeshHolderObject().Owner.SetParent(stage);
        stage.Destroy();
        play.Frames(2);

        pool.ReturnAllBackgroundElements();
        // The survivor comes back first, and the second request must yield a living object
        // although the pool once lent out one that is gone.
        Assert.Same(survivor, pool.RetrieveMeshHolderObject());
        Assert.True(pool.RetrieveMeshHolderObject().Exists());
    });

    [Fact]
    public void DecorationIsBakedRemovedAndSpawnedAgainButNeverLost() => Isolated.Framework(play =>
    {
        var part = new SceneObject("Part");
        part.AddModel("Tower", Meshes.Quad, Vector3.Right).Owner.AddModel("Aerial", Meshes.Ground, Vector3.Up);
        MeshHoldersConfigReference reference = part.Add(new MeshHoldersConfigReference { dataConfig = new() });
        reference.SaveObjectsToConfig();
        // Saving twice must replace the data, not add to it, or the spawn below would give two
        // towers.
        reference.SaveObjectsToConfig();
        reference.DestroyObjects();
        Assert.Empty(part.Children);
        // With no children left, saving reports an error and keeps the earlier data, which the
        // spawn then uses.
        Assert.Contains("zero objects", Assert.Single(play.ErrorsDuring(reference.SaveObjectsToConfig)));

        reference.SpawnObjectsFromConfig();
        reference.ClearConfig();
        // Once the config is empty the children are the last copy, so removal is refused. Aerial
        // still stands at (1,0,0) + (0,1,0) = (1,1,0).
        Assert.Contains("no data", Assert.Single(play.ErrorsDuring(reference.DestroyObjects)));
        Assert.Equal(new Vector3(1f, 1f, 0f), Assert.Single(Assert.Single(part.Children).Children).Position);
    });

    [Fact]
    public void OneReferenceTakesBackTheHoldersOfAllForTheNextLevel() => Isolated.Framework(_ =>
    {
        SceneObject.Spawn("Pool").Add(new BackgroundMeshHoldersManagers { meshHolderObjectPrefab = MeshHolderObject.Make() });
        var config = new MeshHolderDataConfig { objectsData = [new() { sharedMesh = Meshes.Quad, sharedMaterial = new() }] };
        MeshHoldersConfigReference first = Dress(), second = Dress();
        SceneObject[] holders = [Assert.Single(first.Owner.Children), Assert.Single(second.Owner.Children)];
        // Called on the first reference, this also empties the second part, and the third part
        // then reuses one of the two holders.
        first.DestroyObjectsInGame();

        Assert.Empty(second.Owner.Children);
        Assert.Contains(Assert.Single(Dress().Owner.Children), holders);

        MeshHoldersConfigReference Dress() => SceneObject.Spawn("Part").Add(new MeshHoldersConfigReference { dataConfig = config });
    });
}
