/*
 * Creates one shared LayerInfo for each layer name when the class is first used, so that other
 * code refers to a field and does not repeat the string. LayerInfo receives the string and not the
 * field's name: renaming a field changes nothing at run time, while editing a string asks for
 * another layer.
 */
namespace Kordalin;

/// <summary>The named layers that physics and cameras tell objects apart by.</summary>
public static class GameLayers
{
    public static readonly LayerInfo InteractWithEveryone = new("InteractWithEveryone");
    /// <summary>
    /// In this and the next three fields the words of the layer name differ from those of the
    /// field, so search for both.
    /// </summary>
    public static readonly LayerInfo MergeGround = new("GroundMerge");
    public static readonly LayerInfo AssembleGround = new("GroundAssemble");
    public static readonly LayerInfo CellForMerge = new("CellMerge");
    public static readonly LayerInfo CellForAssemble = new("CellAssemble");
    public static readonly LayerInfo WithCellInteractable = new("WithCellInteractable");
    public static readonly LayerInfo Default = new("Default");
    public static readonly LayerInfo Preview = new("Preview");
    public static readonly LayerInfo TopCameraLayer = new("TopCameraLayer");
    public static readonly LayerInfo Ground = new("Ground");
    public static readonly LayerInfo Player = new("Player");
    public static readonly LayerInfo PlayerInteractable = new("PlayerInteractable");
    public static readonly LayerInfo Enemy = new("Enemy");
    public static readonly LayerInfo EnemyCollidable = new("EnemyCollidable");
    public static readonly LayerInfo EnemyInteractable = new("EnemyInteractable");

    /// <summary>Stops fire, but neither players nor enemies.</summary>
    public static readonly LayerInfo Cover = new("Cover");
}
