namespace Content.Models;

/// <summary>Hangs models on scene objects.</summary>
public static class Modelling
{
    /// <summary>Shows a mesh in its own vertex colours. Sharing it lets still scenery merge.</summary>
    public static Material Painted { get; } = Material.TwoTone(Rgba.White);

    extension(SceneObject parent)
    {
        /// <summary>A child that shows a mesh. Keep a mesh that is used many times in a static field, so that it is built once.</summary>
        public ModelRenderer AddModel(
            string name, Mesh mesh, Vector3 position = default, Vector3 euler = default, Material? material = null) =>
            parent.AddChild(name, position, euler).Show(mesh, material);

        public ModelRenderer AddModel(
            string name, Action<MeshBuilder> build, Vector3 position = default, Vector3 euler = default, Material? material = null) =>
            parent.AddModel(name, Meshes.Make(build), position, euler, material);

        /// <summary>Shows a mesh on the object itself.</summary>
        public ModelRenderer Show(Mesh mesh, Material? material = null) =>
            parent.Add(new ModelRenderer { Mesh = mesh, SharedMaterial = material ?? Painted });

        public BlobShadow AddShadow(float radius, Vector3 position = default) =>
            parent.AddChild("Shadow", position).Add(new BlobShadow { Radius = radius });
    }

    extension<T>(T thing)
        where T : Entity
    {
        /// <summary>
        /// Turns for ever, by degrees a second about its own axes. It keeps the game's time, so that it stands still with the world
        /// when the game is paused; a decoration of a screen spins with <c>Spinning</c> instead.
        /// </summary>
        public T Turning(Vector3 degreesPerSecond)
        {
            thing.Node.Add(new Rotator { angularVelocity = degreesPerSecond });
            return thing;
        }

        /// <summary>Swings to and fro about its place by <paramref name="reach"/>, once in <paramref name="seconds"/>, in the game's time.</summary>
        public T Swinging(Vector3 reach, float seconds = 1.2f)
        {
            // Four quarters of a sine wave, from its place out to one side, back, and out to the other.
            Vector3 rest = thing.Node.LocalPosition;
            thing.Node.Add(new LocalMoveSequence
            {
                keyframes = [Stop(rest, Ease.InSine), Stop(rest + reach, Ease.OutSine), Stop(rest, Ease.InSine), Stop(rest - reach, Ease.OutSine)],
            });
            return thing;

            LocalMoveSequence.KeyframeData Stop(Vector3 at, Ease ease) => new() { duration = seconds / 4f, ease = ease, localPosition = at };
        }

        /// <summary>Bobs up and down about its height, once in <paramref name="seconds"/>, in the game's time.</summary>
        public T Bobbing(float height, float seconds = 1.2f)
        {
            thing.Node.Add(new HeadBobPosition { deviation = height, speed = MathF.Tau / seconds });
            return thing;
        }
    }
}
