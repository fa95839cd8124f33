/*
 * Checks particle emitters and trails over stepped frames: how many particles live, when an effect
 * ends and where its quads lie. MoveThrough gives a moving object one frame at each place, and
 * Drawn measures the quads a renderer adds for a camera. Counts and places follow from rates,
 * lifetimes and the fixed frame time, so changing one calls for working out the others again.
 */
namespace Engine.Tests.Effects;

public sealed class EffectsTests : EngineTest
{
    [Fact]
    public void AnEffectPlaysWithItsChildrenEndsWithinItsDurationAndLeavesTheGamesChanceAlone()
    {
        ParticleEmitter root = Emitter(new() { Burst = 5, Life = 0.2f });
        ParticleEmitter child = root.Owner.AddChild("Child")
            .Add(new ParticleEmitter { Style = new() { Delay = 0.5f, PerSecond = 21f, EmitTime = 0.5f } });
        // Notes the first number after seeding, then seeds again: the last assertion gets the same
        // number only if the effect drew nothing from Rng.
        Rng.Seed(7);
        float untouched = Rng.Value;
        Rng.Seed(7);

        root.Play();
        RunFrames();
        Assert.Equal((5, 0), (root.ParticleCount, child.ParticleCount));
        RunSeconds(1.1f);
        // The root's particles lived 0.2 seconds. The child emitted from 0.5 to 1 second, and 21 *
        // 0.5 = 10.5 gives 10 whole particles.
        Assert.Equal((0, 10), (root.ParticleCount, child.ParticleCount));
        Assert.Equal(2f, root.Duration);
        RunSeconds(0.9f);
        Assert.False(child.IsPlaying);
        Assert.Equal(untouched, Rng.Value);
    }

    [Fact]
    public void StoppingKeepsParticlesAndAMoveAfterClearingLeavesNoStreak()
    {
        ParticleEmitter flame = Emitter(new() { PerDistance = 2f, EmitTime = float.PositiveInfinity });
        flame.Play();
        MoveThrough(flame.Owner, 0f, 3f);
        // Two for each unit over a path of 3.
        Assert.Equal(6, flame.ParticleCount);

        flame.Clear();
        // The leap from 3 to 50 must emit nothing; only the step to 51 gives two, and the move
        // after Stop adds none.
        MoveThrough(flame.Owner, 50f, 51f);
        flame.Stop();
        MoveThrough(flame.Owner, 60f);
        Assert.Equal(2, flame.ParticleCount);
    }

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 9f)]
    public void ParticlesStartWhereTheEmitterWasPutAfterActivationAndFollowOnlyWhenLocal(bool isLocal, float expectedX)
    {
        var template = new SceneObject("Template");
        template.Add(new ParticleEmitter { Style = new() { Burst = 1, IsLocal = isLocal }, PlaysOnEnable = true });
        SceneObject copy = Template.Copy(template);
        // The burst comes in the first frame, at 5; the move to 9 then carries along only local
        // particles.
        MoveThrough(copy, 5f, 9f);
        AssertNear(new(expectedX, 0f, 0f), Drawn(copy.Require<ParticleEmitter>()).Center);

        copy.SetActive(false);
        Assert.False(copy.Require<ParticleEmitter>().IsPlaying);
    }

    [Fact]
    public void ATrailCoversItsLifetimeFadesAwayAndStartsAnewWhenCleared()
    {
        Trail trail = SceneObject.Spawn("Bullet").Add(new Trail { Lifetime = 2.5f * FrameTime });
        MoveThrough(trail.Owner, 0f, 1f, 2f, 3f, 4f);
        // At one unit a frame, a life of 2.5 frames reaches back from 4 to 1.5.
        Assert.Equal(1.5f, Drawn(trail).Min.X, 0.01f);
        Assert.Equal(4f, Drawn(trail).Max.X, 0.01f);

        trail.Clear();
        MoveThrough(trail.Owner, 20f, 21f);
        Assert.Equal(20f, Drawn(trail).Min.X, 0.01f);
        // Four frames at rest outlast the 2.5 of the trail, so nothing is left to draw.
        RunFrames(4);
        Assert.Equal(default, Drawn(trail));
    }

    private static ParticleEmitter Emitter(ParticleStyle style) => SceneObject.Spawn("Effect").Add(new ParticleEmitter { Style = style });

    private static void MoveThrough(SceneObject mover, params float[] places)
    {
        foreach (float x in places)
        {
            mover.Position = new(x, 0f, 0f);
            RunFrames();
        }
    }

    private static Bounds Drawn(QuadRenderer renderer)
    {
        Camera camera = SceneObject.Spawn("Camera").Add<Camera>();
        camera.Owner.Position = 10f * Vector3.Back;
        var quads = new QuadList();
        renderer.AddQuads(quads, camera);
        return Bounds.Around([.. quads.Vertices.ToArray().Select(vertex => vertex.Position)]);
    }
}
