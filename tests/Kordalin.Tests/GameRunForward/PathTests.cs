/*
 * Tests the pieces a running path is made of, without starting the game: markers that fire as a
 * distance is passed, widths that change along the way, and the generator that turns roofs into a
 * spline. The generator test builds a small scene, finds the roof points, generates the path and
 * then checks the anchors, jump triggers and end point that result.
 */
using Kordalin.GameRunForward;

namespace Kordalin.Tests;

public sealed class PathTests
{
    [Fact]
    public void AMarkerExactlyAtAFramesEndFiresOnceInTheNextFrame() => Isolated.Framework(_ =>
    {
        var markers = new PathTriggers();
        markers.AddTrigger(10f, new PathTriggerData());
        int FiredIn(float from, float to)
        {
            int fired = 0;
            markers.CheckTrigger(from, to, _ => fired++);
            return fired;
        }

        // A frame covers its start but not its end. The marker at 10 is left out of 9 to 10, does
        // not fire while standing still at 10, and fires in 10 to 11.
        Assert.Equal([0, 0, 1, 0], [FiredIn(9f, 10f), FiredIn(10f, 10f), FiredIn(10f, 11f), FiredIn(11f, 12f)]);
    });

    [Fact]
    public void AWidthHoldsFromItsDistanceOn() => Isolated.Framework(_ =>
    {
        var widths = new PathWidth { partWidths = [new(0f, 6f), new(20f, 4f), new(40f, 8f)] };
        // Before the first entry the given default of 5 applies. 19.9 still has width 6, 20
        // already has 4, and the last entry holds from there on.
        Assert.Equal([5f, 6f, 6f, 4f, 8f], new[] { -1f, 0f, 19.9f, 20f, 99f }.Select(distance => widths.CalculateWidth(distance, 5f)));
    });

    [Fact]
    public void TheGeneratorFindsRoofsAndLaysAPathOfTheirAnchorsOnly() => Isolated.Framework(play =>
    {
        var root = new SceneObject("Level");
        SplinePath path = root.Add(new SplinePath());
        SceneObject end = root.AddChild("EndPoint");
        // The block is centred at Z 10 and 20 long, so each roof runs from its building's Z to 20
        // beyond, with its top at height 0.
        var roof = new Mesh(() => Content.Models.Meshes.Make(m => m.Block(new(0f, -1f, 10f), new(8f, 2f, 20f))).Geometry) { Name = "roof" };
        // Out of order on purpose: the generator has to sort the roofs along the path.
        foreach (float z in new[] { 52f, 0f, 26f })
        {
            root.AddChild("Building", new(0f, 0f, z)).AddChild("Roof").Add(new ModelRenderer { Mesh = roof });
        }

        LevelSplineGenerator generator = root.Add(new LevelSplineGenerator { startJumpTrigger = new(), finishJumpTrigger = new() });

        // Both ways of finding points must agree. The second pass runs over the result of the
        // first, so triggers or anchors left behind would raise the counts.
        foreach (Action findPoints in new Action[] { generator.CalculateSplinePoints, generator.CalculateSplinePointsByOuterRoofs })
        {
            findPoints();
            generator.Generate();
            Assert.Equal([0f, 20f, 26f, 46f, 52f, 72f], generator.splinePoints.Select(point => point.Z));
            // Anchor 4 lies at Z 23, midway over the gap from 20 to 26, and 3 above the roofs.
            Assert.Equal((14, Vector3.Zero, new Vector3(0f, 3f, 23f)), (path.Anchors.Count, path.Anchors[0], path.Anchors[4]));
            Assert.True(path.DirectionAt(0f).Z > 0.99f);
            // Two gaps, each with a trigger for the start and the finish of the jump.
            Assert.Equal(4, root.Require<PathTriggers>().triggers.Count);
            Assert.Equal(69f, end.Position.Z, 0.05f);
        }

        root.AddChild("Another").Add(new SplinePath());
        // Two of the six points remain. The build must report one error and keep the 14 anchors
        // from before.
        generator.splinePoints.RemoveRange(2, 4);
        Assert.Single(play.ErrorsDuring(generator.BuildSpline));
        Assert.Equal(14, path.Anchors.Count);
    });
}
