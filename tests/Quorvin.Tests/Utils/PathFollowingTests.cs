/*
 * Checks objects that follow a path and the tool that lays a path through mesh vertices. The tests
 * share a closed square with straight sides of 10, built anew for each test, and either change its
 * anchors or compare positions with them.
 */
using Engine.Tests;

namespace Quorvin.Tests.Utils;

public sealed class PathFollowingTests : EngineTest
{
    private readonly BezierPath square = SceneObject.Spawn("Path").Add(new BezierPath
    {
        Anchors = [Vector3.Zero, new(10f, 0f, 0f), new(10f, 0f, 10f), new(0f, 0f, 10f)],
        IsClosed = true,
        ControlMode = PathControlMode.Straight,
    });

    [Fact]
    public void AFollowerKeepsItsPlaceWhenThePathChanges()
    {
        SceneObject rider = SceneObject.Spawn("Rider").Add(new PathFollower { path = square }).Owner;
        RunSeconds(1f);
        // The rider covers 5 units a second and stands near x 5 here. Moving the start back by 20
        // must not shift it: 0.2 seconds later it is at 6, whereas keeping its distance from the
        // start would throw it back to about -14.
        square.MoveAnchor(0, Vector3.Left * 20f);
        RunSeconds(0.2f);

        AssertNear(Vector3.Right * 6f, rider.Position, 0.01f);
        AssertNear(Vector3.Right, rider.Forward);
    }

    [Fact]
    public void ARowIsSpreadOverTheWholePath()
    {
        SceneObject[] row = [.. square.Anchors.Select(_ => SceneObject.Spawn("Rider"))];
        // Four riders share a perimeter of 40, one every 10, so with no speed each stands on a
        // corner.
        square.Owner.Add(new PathFollowers { path = square, objects = row, speed = 0f });
        RunFrames();

        Assert.All(row, (rider, i) => AssertNear(square.Anchors[i], rider.Position));
    }

    [Fact]
    public void APathIsLaidThroughVerticesThatAreFarEnoughApart()
    {
        var mesh = new Mesh(new Geometry([Vector3.Zero, new(0f, 0f, 2.5f), new(0f, 0f, 3f), new(0f, 0f, 6f)], [], []));
        ModelRenderer model = square.Owner.AddChild("Model", Vector3.Up).Add(new ModelRenderer { Mesh = mesh });
        PathFromMesh tool = square.Owner.Add(
            new PathFromMesh { pointsDistanceThreshold = 1f, meshesForSpline = [new() { meshFilter = model, isReversed = true }] });
        tool.GenerateSpline();
        tool.FixAfterGeneration();

        // Reversal comes before thinning. From 6 the tool keeps 3, drops 2.5 as only 0.5 away, and
        // keeps 0; the forward order would have kept 2.5 and dropped 3. The height 1 comes from
        // the raised model.
        Assert.Equal([new(0f, 1f, 6f), new(0f, 1f, 3f), Vector3.Up], square.Anchors);
    }
}
