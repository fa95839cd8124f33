/*
 * Ties a baked config to the object it stands on, both in play and while a level is authored. In
 * play, OnCreate spawns the decoration from the shared pool, and game events return it when a
 * generation is destroyed outside a complex level or when a complex level is left. The save,
 * clear, spawn and destroy methods for the config work on objects below Owner without the pool,
 * which lets decoration be unpacked, edited and saved again.
 */
namespace Kordalin.Optimization;

/// <summary>Dresses a part of a level from baked data for as long as the level lasts.</summary>
public sealed class MeshHoldersConfigReference : Component
{
    public required MeshHolderDataConfig dataConfig;

    public MeshHolderDataConfig GetConfig() => dataConfig;

    /// <summary>
    /// Passes itself, because the manager needs both the config and the Owner under which the
    /// holders are placed.
    /// </summary>
    public void SpawnObjectsInGame() => BackgroundMeshHoldersManagers.GetInstance().SpawnBackgroundElements(this);

    public void DestroyObjectsInGameIfNotComplexLevel()
    {
        // During a complex level the holders stay through a generation's destruction, and
        // ExitComplexLevel returns them.
        if (!ComplexLevelManager.GetInstance().IsComplexLevel()) DestroyObjectsInGame();
    }

    /// <summary>Takes back the holders of every reference, not only this one's.</summary>
    public void DestroyObjectsInGame() => BackgroundMeshHoldersManagers.GetInstance().ReturnAllBackgroundElements();

    public void SaveObjectsToConfig()
    {
        List<SceneObject> objects = FindModelObjects();
        // Leaves before the config is cleared, so an empty search cannot wipe an earlier save.
        if (objects.Count == 0)
        {
            Log.Error("Trying to save zero objects to config, which could cause rewrite.");
            return;
        }

        // AddObjectsToConfig appends, so without this a second save of the same 10 meshes would
        // leave 20 records.
        dataConfig.ClearObjectsInConfig();
        dataConfig.AddObjectsToConfig(objects, Owner);
        Log.Info($"{objects.Count} objects saved.");
    }

    public void ClearConfig()
    {
        // Logged before clearing, as the count is zero afterwards.
        Log.Info($"{dataConfig.GetObjectsCount()} objects cleared from config.");
        dataConfig.ClearObjectsInConfig();
    }

    public void SpawnObjectsFromConfig()
    {
        // Make builds fresh holders outside the pool, so returning the pool's elements does not
        // remove these; DestroyObjects does.
        dataConfig.FillObjectsFromConfig(MeshHolderObject.Make, Owner);
        Log.Info($"{dataConfig.GetObjectsCount()} objects spawned.");
    }

    public void DestroyObjects()
    {
        // With no records in the config, the objects in the scene may be the only copy, so they
        // are kept.
        if (dataConfig.GetObjectsCount() == 0)
        {
            Log.Error("Trying to destroy objects, but there are no data in config");
            return;
        }

        List<SceneObject> objects = FindModelObjects();
        for (int i = objects.Count - 1; i >= 0; i--) objects[i].DestroyNow();
        Log.Info($"{objects.Count} objects destroyed.");
    }

    /// <summary>Does nothing: a config is made where the level is written.</summary>
    public void CreateConfig() { }

    protected override void OnCreate()
    {
        GameEvents.GlobalGameBeforeGenerationDestroy += DestroyObjectsInGameIfNotComplexLevel;
        GameEvents.ExitComplexLevel += DestroyObjectsInGame;
        SpawnObjectsInGame();
    }

    protected override void OnDestroy()
    {
        GameEvents.GlobalGameBeforeGenerationDestroy -= DestroyObjectsInGameIfNotComplexLevel;
        GameEvents.ExitComplexLevel -= DestroyObjectsInGame;
    }

    private List<SceneObject> FindModelObjects() => FindAllInChildren<ModelRenderer>().ConvertAll(model => model.Owner);
}
