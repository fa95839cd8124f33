/*
 * Turns the renderers that one camera may see into draw commands, in an order that suits depth
 * testing and blending. AddWorld first gathers: each visible patch, sub-mesh or run of quads
 * becomes an item, with a place that holds its sort keys. It then sorts the places and emits their
 * items, solid ones first, then the sky, then the rest. The lists are shared scratch space,
 * refilled for each camera, and items point into the quad list by range, so that must stay
 * untouched until the last Emit.
 */
using System.Runtime.InteropServices;

namespace Engine.Drawing;

public sealed partial class DrawList
{
    private readonly List<Item> items = [];
    private readonly List<Place> order = [];
    /// <summary>
    /// Gives each solid draw state a batch number, which is its index in nearestInBatch.
    /// </summary>
    private readonly Dictionary<DrawState, int> batchOf = [];
    private readonly List<float> nearestInBatch = [];

    /// <summary>
    /// The order of the members is the drawing order, as CompareTo subtracts them.
    /// </summary>
    private enum Stage { Solid, SeeThrough, OnTop }

    // The sky comes after the solid things, at the far depth, so that only the pixels they leave uncovered are shaded.
    private void AddWorld(Camera camera, in DrawPass pass, Gradient? sky)
    {
        items.Clear();
        order.Clear();
        batchOf.Clear();
        nearestInBatch.Clear();
        quads.Clear();

        var view = new View(camera, Frustum.Of(camera.ViewProjection), camera.Owner.Position, camera.Owner.Forward, FogWall.Of(camera));
        foreach (Renderer renderer in Renderer.Running)
        {
            if (Layers.IsInMask(renderer.Owner.Layer, camera.LayerMask)) Gather(renderer, view);
        }

        // Solid batches go front to back, and so do the copies within one, so that hidden pixels are not shaded.
        Span<Place> places = CollectionsMarshal.AsSpan(order);
        foreach (ref Place place in places)
        {
            // This waits until all is gathered, as a later copy may be the nearest. If batch A has
            // depths 2 and 30 and batch B has 10, both of A's get 2 and stay together ahead of B.
            if (place.Stage == Stage.Solid) place.Depth = nearestInBatch[place.Batch];
        }
        places.Sort();
        int solids = 0;
        while (solids < places.Length && places[solids].Stage == Stage.Solid) solids++;
        foreach (Place place in places[..solids]) Emit(CollectionsMarshal.AsSpan(items)[place.Item]);
        if (sky is not null)
        {
            // The sky needs its own view projection, so the solids' pass is ended before it.
            // Ending the pass for what follows is left to the caller.
            EndPass(pass);
            AddSky(sky);
            EndPass(new(camera.Target, CanvasToFarClip));
        }
        foreach (Place place in places[solids..]) Emit(CollectionsMarshal.AsSpan(items)[place.Item]);
    }

    /// <summary>
    /// A renderer that throws doesn't stop the others; items it had already queued are still drawn
    /// in this frame.
    /// </summary>
    private void Gather(Renderer renderer, in View view)
    {
        try
        {
            if (renderer is ModelRenderer model) GatherModel(model, view);
            else if (renderer is QuadRenderer flat) GatherQuads(flat, view);
        }
        catch (Exception error)
        {
            // It would fail again in every frame.
            Log.Exception(error, renderer);
            renderer.Enabled = false;
        }
    }

    private void GatherModel(ModelRenderer model, in View view)
    {
        if (model.Mesh is null) return;
        Bounds bounds = model.Bounds;
        if (bounds.Size == Vector3.Zero || !view.Frustum.MaySee(bounds)) return;
        // Culled models skip this work. It comes before the patches are read, because a
        // MorphRenderer sets its geometry here.
        model.PrepareToDraw();

        // Scale (-1, 1, 1) mirrors, while (-1, -1, 1) is only a half turn, so the sign of the
        // product decides.
        bool isMirrored = model.Owner.WorldScale is var scale && scale.X * scale.Y * scale.Z < 0f;
        ReadOnlySpan<Mesh> patches = model.Mesh.Patches;
        foreach (Mesh patch in patches)
        {
            Bounds patchBounds = patches.Length == 1 ? bounds : patch.Bounds.Transformed(model.Owner.WorldMatrix);
            if (patches.Length > 1 && !view.Frustum.MaySee(patchBounds)) continue;
            for (int subMesh = 0; subMesh < patch.Geometry.SubMeshCount; subMesh++)
            {
                Material material = model.DrawnMaterialOf(subMesh);
                // Alpha hides a material only if it blends; an opaque one is drawn whatever its
                // alpha.
                if (material.Blending != Blending.Opaque && material.Tones.Main.A <= 0f) continue;
                if (patch.Geometry.IndicesOf(subMesh).IsEmpty || material.IsFogged && view.Fog.Hides(patchBounds, view.Camera)) continue;
                Enqueue(new(model, material, new(material.Surface, patch, subMesh, isMirrored), default), view.DepthOf(patchBounds));
            }
        }
    }

    private void GatherQuads(QuadRenderer renderer, in View view)
    {
        // New quads may extend the last existing batch, so the search starts there, or at 0 in an
        // empty list.
        int start = quads.Vertices.Length, firstBatch = Math.Max(0, quads.Batches.Length - 1);
        renderer.AddQuads(quads, view.Camera);
        if (quads.Vertices.Length == start) return;

        var bounds = new Bounds(quads.Vertices[start].Position, quads.Vertices[start].Position);
        foreach (QuadVertex corner in quads.Vertices[start..]) bounds = bounds.Including(corner.Position);
        // The corners of a culled renderer stay in the list, but no item refers to them.
        if (!view.Frustum.MaySee(bounds)) return;

        Material material = renderer.DrawnMaterial;
        Surface surface = Flat with { IsFogged = material.IsFogged, TestsDepth = material.TestsDepth };
        foreach (QuadBatch batch in quads.Batches[firstBatch..])
        {
            // The first batch may have begun with another renderer's quads.
            int from = Math.Max(start, batch.FirstVertex), to = batch.FirstVertex + batch.VertexCount;
            // With start 4, a first batch of vertices 0..8 yields 4..8; one that still ends at 4
            // yields nothing.
            if (to > from) Enqueue(new(renderer, material, new(surface with { Texture = batch.Texture }), from..to), view.DepthOf(bounds));
        }
    }

    private void Enqueue(in Item item, float depth)
    {
        Surface surface = item.State.Surface;
        if (surface is { Blending: Blending.Opaque, TestsDepth: true })
        {
            ref int batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batchOf, item.State, out bool isKnown);
            if (!isKnown)
            {
                batch = nearestInBatch.Count;
                nearestInBatch.Add(depth);
            }
            // Keeps the smallest depth of the batch, which later places the whole batch.
            nearestInBatch[batch] = MathF.Min(nearestInBatch[batch], depth);
            order.Add(new(Stage.Solid, 0, depth, batch, items.Count) { OwnDepth = depth });
        }
        else
        {
            // The depth is negated to draw far things first: 10 becomes -10 and sorts before -2.
            // Sorting order outranks it.
            order.Add(new(surface.TestsDepth ? Stage.SeeThrough : Stage.OnTop, item.Renderer.SortingOrder, -depth, 0, items.Count));
        }
        // The places above took items.Count as this item's index, so it is added after them.
        items.Add(item);
    }

    private void Emit(in Item item)
    {
        if (item.State.Mesh is null)
        {
            AddFlats(quads.Vertices[item.Corners], item.State, item.Material.Tones.Main);
            return;
        }
        instances.Add(new(item.Renderer.Owner.WorldMatrix, item.Material.Tones));
        AddCommand(item.State, instances.Count - 1, 1);
    }

    private readonly record struct View(Camera Camera, Frustum Frustum, Vector3 Eye, Vector3 Forward, FogWall Fog)
    {
        /// <summary>
        /// Measured along the view direction to the centre of the bounds, so it is negative behind
        /// the camera.
        /// </summary>
        public float DepthOf(in Bounds bounds) => Vector3.Dot(bounds.Center - Eye, Forward);
    }

    private readonly record struct Item(Renderer Renderer, Material Material, DrawState State, Range Corners);

    private record struct Place(Stage Stage, int SortingOrder, float Depth, int Batch, int Item) : IComparable<Place>
    {
        /// <summary>
        /// The copy's own distance, kept because Depth is overwritten with that of its batch.
        /// </summary>
        public float OwnDepth { get; init; }

        /// <summary>
        /// Batch keeps apart solid batches of equal depth, and OwnDepth orders the copies within
        /// one. Sort isn't stable, so the item index settles ties in gathering order, which keeps
        /// equal things from swapping between frames.
        /// </summary>
        public readonly int CompareTo(Place other) =>
            Stage != other.Stage ? Stage - other.Stage
            : SortingOrder != other.SortingOrder ? SortingOrder.CompareTo(other.SortingOrder)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Batch != other.Batch ? Batch - other.Batch
            : OwnDepth != other.OwnDepth ? OwnDepth.CompareTo(other.OwnDepth)
            : Item - other.Item;
    }
}
