/*
 * Turns the living particles into quads for a camera, and finds a box that holds them. Bounds and
 * AddQuads read the list that Move and Emit change in the late update, and leave it as it is.
 * AddQuads picks a right and an up axis by the style's facing, and AddQuad spans the corners from
 * them. Particles of a local style are stored in the owner's space and pass through its world
 * matrix here; the others are already in world space.
 */
using System.Runtime.InteropServices;

namespace Engine.Effects;

public sealed partial class ParticleEmitter
{
    // How dark a tumbling particle is when seen edge-on, which makes it glitter.
    private const float EdgeOnShade = 0.35f;

    public override Bounds Bounds
    {
        get
        {
            if (particles.Count == 0) return base.Bounds;
            // Starting at a particle keeps the box from taking in a point where there is none.
            var bounds = new Bounds(particles[0].Position, particles[0].Position);
            float largest = Style.LargestSizeFactor * MathF.Max(Style.Aspect, 1f);
            foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
            {
                // Reaches a whole side from the centre, not half: a square's corner lies about
                // 0.71 of a side out, so the quad fits however it is turned.
                var reach = new Vector3(particle.Size * largest + particle.Velocity.Length() * Style.StretchTime);
                bounds = bounds.Including(new Bounds(particle.Position - reach, particle.Position + reach));
            }
            return Style.IsLocal ? bounds.Transformed(Owner.WorldMatrix) : bounds;
        }
    }

    /// <summary>Adds the particles as the camera sees them.</summary>
    public override void AddQuads(QuadList quads, Camera camera)
    {
        if (particles.Count == 0) return;
        Quaternion view = camera.Owner.Rotation;
        Matrix4x4 toWorld = Style.IsLocal ? Owner.WorldMatrix : Matrix4x4.Identity;
        // Particles in world space had the owner's scale put into their size at birth, so scaling
        // them here would count it twice.
        float scale = Style.IsLocal ? MathF.Abs(Owner.WorldScale.X) : 1f;
        (Vector3 viewRight, Vector3 viewUp, Vector3 viewForward) = (view * Vector3.Right, view * Vector3.Up, view * Vector3.Forward);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            Rgba color = particle.Color * Tint * (Style.ColorOverLife?.Evaluate(particle.Age) ?? Rgba.White);
            float width = particle.Size * Style.SizeAt(particle.Age) * scale, height = width * Style.Aspect;
            Vector3 right, up;
            switch (Style.Facing)
            {
                case ParticleFacing.Stretched:
                    Vector3 seen = Vector3.TransformNormal(particle.Velocity, toWorld).ProjectOnPlane(viewForward);
                    // A particle at rest, or moving straight along the view, has no direction on
                    // the screen, so the camera's up stands in.
                    up = seen.Normalized == Vector3.Zero ? viewUp : seen.Normalized;
                    right = Vector3.Cross(up, viewForward);
                    // Longer by the way covered on the screen in StretchTime: a speed of 10 and a
                    // time of 0.05 add 0.5.
                    height += seen.Length() * Style.StretchTime;
                    break;
                case ParticleFacing.Tumbling:
                    var turn = Quaternion.CreateFromAxisAngle(particle.Axis, particle.Angle);
                    (right, up) = (turn * Vector3.Right, turn * Vector3.Up);
                    // Face-on the dot product is 1 or -1 and nothing is darkened; at 60 degrees it
                    // is 0.5, which darkens by 0.175.
                    color = color.Darker(EdgeOnShade * (1f - MathF.Abs(Vector3.Dot(turn * Vector3.Forward, viewForward))));
                    break;
                // Spanned by the world's right and forward axes, so neither the camera nor the
                // owner's rotation turns it.
                case ParticleFacing.Flat:
                    (right, up) = Turned(Vector3.Right, Vector3.Forward, particle.Angle);
                    break;
                default:
                    (right, up) = Turned(viewRight, viewUp, particle.Angle);
                    break;
            }
            AddQuad(quads, Vector3.Transform(particle.Position, toWorld), right * (width / 2f), up * (height / 2f), color);
        }
    }

    private static (Vector3 Right, Vector3 Up) Turned(Vector3 right, Vector3 up, float radians)
    {
        (float sin, float cos) = MathF.SinCos(radians);
        // A quarter turn takes right to up, and up to minus right, so the axes stay square to each
        // other.
        return (right * cos + up * sin, up * cos - right * sin);
    }

    /// <summary>
    /// Takes half extents. The corners go round the quad, as QuadList.Add needs, with texture
    /// coordinate (0, 0) at minus right, minus up.
    /// </summary>
    private void AddQuad(QuadList quads, Vector3 center, Vector3 right, Vector3 up, Rgba color) => quads.Add(
        Style.Texture,
        new(center - right - up, Vector2.Zero, color),
        new(center - right + up, Vector2.UnitY, color),
        new(center + right + up, Vector2.One, color),
        new(center + right - up, Vector2.UnitX, color));
}
