/*
 * Shows or hides one piece of furniture through a list of unlock effects. OnCreate gathers the
 * effects, adds default ones where needed and hides them all. MetaController then calls
 * InstantActivate for items already bought when the room scene loads, or ActivateWithAnimation at
 * the moment of purchase.
 */
using Ambrel.Core;

namespace Ambrel.Meta;

/// <summary>Links an object of a room scene to its definition.</summary>
public sealed record ItemMetaRef(int layer = 0, int item = 0, string itemId = "");

/// <summary>A piece of furniture in a room scene, invisible until it is bought.</summary>
public sealed class ItemMeta : Component, IGizmoSource
{
    public const string ConfettiName = "MetaConfetti";

    /// <summary>What the item replaces.</summary>
    public List<SceneObject> hideOtherItems = [];

    /// <summary>
    /// Takes precedence in Pivot; without it the centre of the first mesh is used, and without a
    /// mesh the item's own position.
    /// </summary>
    public SceneObject? centerObject;
    public bool useDefaultParticles = true;
    public ItemMetaRef itemMetaRef = new();

    private List<IItemUnlockEffect> unlockEffects = [];

    /// <summary>Where markers and labels stand.</summary>
    public Vector3 Pivot => IsDestroyed
        ? Vector3.Zero
        : centerObject?.Position ?? (FindInChildren<ModelRenderer>() is { } mesh ? AmbrelUtil.GetCenterPoint(mesh) : Owner.Position);

    /// <summary>
    /// Searches the roots of the item's own scene, since the room is loaded beside the game and
    /// other scenes may have cameras.
    /// </summary>
    public Camera? FindItemCamera() => Owner.Scene?.Roots.SelectNotNull(root => root.FindInChildren<Camera>()).FirstOrDefault();

    public Vector3 PivotOn(UiRect canvas) => AmbrelUtil.ConvertWorldPositionToUIPosition(canvas, Pivot, FindItemCamera());

    public void ActivateWithAnimation()
    {
        unlockEffects.ForEach(effect => effect.Play());
        Owner.SetActive(true);
        HideOtherItems();
    }

    public void InstantActivate()
    {
        // Effects that no longer exist are passed over.
        unlockEffects.FindAll(effect => effect.Exists()).ForEach(effect => effect.InstantAppear());
        HideOtherItems();
    }

    public void HideOtherItems() => hideOtherItems.ForEach(other => other.SetActive(false));

    /// <summary>Items give no haptic answer.</summary>
    public void Vibrate() { }

    public void DrawGizmos()
    {
        GizmosDrawer.Color = Rgba.Blue;
        GizmosDrawer.DrawSphere(Pivot, 0.2f);
    }

    protected override void OnCreate()
    {
        unlockEffects = FindAllInChildren<IItemUnlockEffect>();
        List<ModelRenderer> meshes = FindAllInChildren<ModelRenderer>();
        // Effects placed in the scene take precedence. The default is put on child meshes, so the
        // item's own object, parent of the confetti, keeps its scale.
        if (unlockEffects.Count == 0) unlockEffects.AddRange(meshes.Where(mesh => mesh.Owner != Owner).Select(mesh => mesh.Owner.Add<ItemUnlockScaleUp>()));

        if (useDefaultParticles && AssetLibrary.FindTemplate(ConfettiName) is { } template)
        {
            SceneObject confetti = Template.Copy(template, Pivot, Quaternion.Identity, Owner);
            // The largest side sets a uniform scale: a size of 1, 3 and 2 gives 3 on each axis.
            if (meshes.Count > 0 && AmbrelUtil.GetMeshScale(meshes[0]) is var size) confetti.LocalScale = new(MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
            unlockEffects.Add(confetti.Require<IItemUnlockEffect>());
        }
        // Hiding comes last, because it sets growing meshes to scale zero, and the pivot and mesh
        // size above must be read before that.
        unlockEffects.ForEach(effect => effect.Hide());
    }
}
