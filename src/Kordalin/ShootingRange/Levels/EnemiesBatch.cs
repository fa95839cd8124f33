/*
 * Groups targets that a level shows and hides together, with an optional time limit of their own.
 */
namespace Kordalin.ShootingRange;

/// <summary>Targets that come up together.</summary>
public sealed class EnemiesBatch
{
    public bool withTimer;
    public float timerInSeconds;
    public List<Enemy> enemies = [];
    public SceneObject? addEnemy_Editor;

    /// <summary>
    /// True for an empty batch, so a level passes straight over it.
    /// </summary>
    public bool IsCleared() => enemies.TrueForAll(static enemy => enemy.IsDead());

    public void Validate()
    {
        if (addEnemy_Editor?.FindInChildren<Enemy>(includeInactive: true) is { } enemy) enemies.Add(enemy);
        // Emptied so that the next Validate does not add the same enemy twice.
        addEnemy_Editor = null;
    }
}
