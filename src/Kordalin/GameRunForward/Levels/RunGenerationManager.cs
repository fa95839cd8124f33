/*
 * Keeps one built copy of the level between two events. The generation event removes the present
 * copy, if there is one, and builds the next from the prefab that the subclass chooses; the exit
 * event only removes it. The getters for the finish read the copy itself, so they need a level to
 * have been generated.
 */
namespace Kordalin.GameRunForward;

/// <summary>Builds and destroys the copy of the level that is run.</summary>
public abstract class RunGenerationManager<TSelf> : BaseSingleton<TSelf>
    where TSelf : RunGenerationManager<TSelf>
{
    public LevelRunForward? spawnedLevelRunForward { get; private set; }

    protected abstract PlayModeEvents Events { get; }

    /// <summary>Null outside the mode.</summary>
    public LevelRunForward GetSpawnedLevel() => spawnedLevelRunForward!;

    public Vector3 GetLevelFinishPosition() => GetSpawnedLevel().endPoint.Position;

    public Quaternion GetLevelFinishRotation() => GetSpawnedLevel().endPoint.Rotation;

    /// <summary>
    /// Reads the world Z of the end point, so it equals the length only for a level that starts at
    /// Z zero and runs along Z.
    /// </summary>
    public float GetLevelLength() => GetLevelFinishPosition().Z;

    public abstract LevelRunForward? GetLevelPrefab();

    protected override void OnCreate()
    {
        base.OnCreate();
        Events.Generation += Generate;
        Events.ExitGameState += DestroyLevel;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Events.Generation -= Generate;
        Events.ExitGameState -= DestroyLevel;
    }

    private void Generate()
    {
        DestroyLevel();
        spawnedLevelRunForward = Build(GetLevelPrefab() ?? throw new InvalidOperationException("The next level is not a run."));
    }

    /// <summary>A copy at the template's own pose.</summary>
    protected virtual LevelRunForward Build(LevelRunForward template) => Template.Copy(template);

    private void DestroyLevel()
    {
        if (!spawnedLevelRunForward.Exists()) return;
        // Called while the copy still exists and the field still refers to it, so handlers can
        // reach the level one last time.
        Events.BeforeGenerationDestroy.Call();
        spawnedLevelRunForward.Owner.Destroy();
        spawnedLevelRunForward = null;
    }
}
