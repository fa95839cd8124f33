namespace Quorvin.Editor;

/// <summary>Holds the objects that an editor scatters over a scene.</summary>
public sealed class RandomPointSpawner : Component
{
    public bool withNesting = true;
    public SceneObject[] randomObjects = [];

    /// <summary>Serves an editor only: in the game it does nothing.</summary>
    public void Spawn() { }
}
