/*
 * Gives the physics world its layer rules once, when the component is created, folding each row's
 * list into one bit mask.
 */
using Named = Kordalin.GameLayers;

namespace Content.Settings;

/// <summary>Decides which layers of play touch each other. Layers that it does not list meet everything that lets them.</summary>
public sealed class LayerMatrix : Component
{
    /// <summary>
    /// Where both layers of a pair have a row, each names the other, so change both rows together.
    /// </summary>
    private static readonly (LayerInfo Layer, LayerInfo[] Meets)[] Rows =
    [
        (Named.Player, [Named.Default, Named.Ground, Named.PlayerInteractable, Named.Enemy]),
        (Named.PlayerInteractable, [Named.Player]),
        (Named.Enemy, [Named.Player, Named.EnemyInteractable]),
        (Named.EnemyCollidable, [Named.Default, Named.Ground, Named.EnemyCollidable, Named.EnemyInteractable]),
        (Named.EnemyInteractable, [Named.Enemy, Named.EnemyCollidable]),
        (Named.Cover, []),
        (Named.Preview, []),
    ];

    protected override void OnCreate()
    {
        foreach ((LayerInfo layer, LayerInfo[] meets) in Rows)
        {
            // The fold starts from InteractWithEveryone, so even an empty list, as for Cover,
            // leaves that layer in the mask.
            int met = meets.Aggregate(Named.InteractWithEveryone.LayerMask, (mask, other) => mask | other.LayerMask);
            PhysicsWorld.SetLayersMetBy(layer.Layer, met);
        }
    }
}
