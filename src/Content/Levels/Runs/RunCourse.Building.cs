/*
 * Turns the roofs that the course has collected into a level object. Build lays one path for the
 * course and, after a fork, a second for the left branch, then makes the buildings, the props and,
 * unless scenery is given, the skyline. LayPath generates the spline first, because the widths,
 * enemies and markers are placed by distance along it. All is laid out as if the run began at the
 * origin, and the root is moved and turned only at the end.
 */
using Kordalin.GameRunForward;

namespace Content.Levels;

public sealed partial class RunCourse
{
    private const float FinishFromEdge = 7f;
    /// <summary>
    /// An ordinary fork marker lies this far before the roof's end; an ambush ends at twice the
    /// distance.
    /// </summary>
    private const float ForkChoiceFromEdge = 4f;
    private const float EdgeMargin = 1f;

    // Wide enough that the trailing, smoothed player is over the roof at both markers even at a low frame rate.
    private const float JumpMargin = 2.5f;

    /// <summary>Makes the level's template.</summary>
    /// <param name="position">Where the run starts.</param>
    /// <param name="yaw">Its heading in degrees.</param>
    /// <param name="scenery">Takes the buildings, where they have to outlast the level; the skyline is then left out.</param>
    public LevelRunForward Build(Vector3 position = default, float yaw = 0f, SceneObject? scenery = null)
    {
        // Lone enemies' places are read as if the level stood at the origin.
        bool hasLoners = roofs.Concat(leftBranch?.roofs ?? []).Any(roof => roof.Loners.Count > 0);
        if (hasLoners && (position != default || yaw != 0f)) throw new InvalidOperationException($"{name} has lone enemies and moves.");
        var root = new SceneObject(name);
        LevelRunForward level = root.Add(new LevelRunForward { isHardLevel = isHard, customSlideBoundsX = PathWidth / 2f });
        // The first path runs over the shared roofs and the right way, and carries the enemies of
        // both.
        level.splinesData.Add(LayPath(root, roofs, roofs));
        if (leftBranch is not null)
        {
            // The left path needs the roofs up to and including the fork for its spline, but only
            // the branch's own are passed as its own, so the shared roofs' enemies and markers are
            // not laid twice.
            List<Rooftop> shared = roofs[..(roofs.FindIndex(roof => roof.EndsInFork) + 1)];
            level.splinesData.Add(LayPath(root, [.. shared, .. leftBranch.roofs], leftBranch.roofs));
        }

        List<Rooftop> all = [.. roofs, .. leftBranch?.roofs ?? []];
        // Scenery stays outside the root, so its child takes the position and yaw at once.
        // Buildings under the root get them when the root is moved.
        SceneObject buildings = scenery?.AddChild(name, position, new(0f, yaw, 0f)) ?? root.AddChild("Buildings");
        SceneObject props = root.AddChild("Props");
        foreach (Rooftop roof in all)
        {
            RooftopModels.Add(buildings, roof, look);
            foreach ((Vector3 at, Action<SceneObject, Vector3> build) in roof.Props) build(props, roof.PointAt(at.X, at.Z));
        }

        if (scenery is null) Skyline.Add(root, all.Select(roof => new Bounds(roof.Start, roof.Start).Including(roof.End)), look, Seed);
        // These run before the root is moved, so an addition that reads world places finds the
        // level still at the origin.
        foreach (Action<SceneObject> add in additions) add(root);
        (root.Position, root.EulerAngles) = (position, new(0f, yaw, 0f));
        return level;
    }

    /// <summary>
    /// The route shapes the spline, two points for each roof; the own roofs supply what is placed
    /// along it.
    /// </summary>
    private static LevelRunForward.SplineData LayPath(SceneObject root, List<Rooftop> route, List<Rooftop> own)
    {
        SceneObject holder = root.AddChild("Path"), end = holder.AddChild("EndPoint");
        SplinePath path = holder.Add(new SplinePath());
        PathTriggers markers = holder.Add(new PathTriggers());
        PathWidth widths = holder.Add(new PathWidth());
        holder.Add(new LevelSplineGenerator
        {
            startJumpTrigger = PathMarkers.JumpStart,
            startJumpTriggerOffset = -JumpMargin,
            finishJumpTrigger = PathMarkers.JumpFinish,
            finishJumpTriggerOffset = JumpMargin,
            endPointOffset = -FinishFromEdge,
            splinePoints = [.. route.SelectMany(roof => new[] { roof.Start, roof.End })],
        }).Generate();

        List<Vector2> loners = [];
        EnemiesSpawnDataProviderByMatrix crowds = new();
        foreach (Rooftop roof in own)
        {
            // Turns places on the roof into distances along the path: if the roof starts at 100, a
            // crowd at 20 gets 120. This needs the generated spline.
            float start = path.ClosestDistance(roof.Start), finish = start + roof.DeckLength;
            widths.partWidths.Add(new(start - JumpMargin, MathF.Min(PathWidth, roof.Width - 2f * EdgeMargin)));
            // Copies each crowd with a shifted offset and leaves the roof's own data as it was, so
            // building the course again does not add the start twice.
            crowds.matrices.AddRange(roof.Crowds.Select(crowd => new SpawnMatrixConfig
            {
                enemyType = crowd.enemyType,
                enemySplitsCountAfterDeath = crowd.enemySplitsCountAfterDeath,
                offset = crowd.offset + Vector3.Forward * start,
                matrixConfig = crowd.matrixConfig,
            }));
            loners.AddRange(roof.Loners.Select(place => place + new Vector2(0f, start)));
            if (roof.EndsInFork) markers.AddTrigger(finish - ForkChoiceFromEdge, PathMarkers.Fork);
            if (!roof.IsAmbush) continue;
            // Set back by the marker's own spawn offset of 24, but not before the path's start.
            // For a roof from 100 to 170 the markers lie at 76 and 162.
            markers.AddTrigger(MathF.Max(start - PathMarkers.SpawnNear.enemySpawnOffset, 0f), PathMarkers.SpawnNear);
            markers.AddTrigger(finish - 2f * ForkChoiceFromEdge, PathMarkers.SpawnAsUsual);
        }

        // Only one provider goes on the holder. Crowds and lone enemies on the same path throw
        // below, while the two ways of a fork may differ.
        IEnemiesSpawnDataProvider enemies = loners.Count == 0 ? holder.Add(crowds) : AddLoners(holder, loners);
        if (loners.Count > 0 && crowds.matrices.Count > 0) throw new InvalidOperationException("A path holds crowds or lone enemies.");
        return new() { splinePath = path, enemiesSpawnDataProvider = enemies, endPoint = end };
    }

    // The provider reads each point's place as x across the path, height, and distance along it.
    private static EnemiesSpawnDataProviderByPoints AddLoners(SceneObject holder, List<Vector2> places)
    {
        SceneObject points = holder.AddChild("Lone enemies");
        return holder.Add(new EnemiesSpawnDataProviderByPoints
        {
            points = [.. places.Select((place, i) => points.AddChild($"Enemy {i + 1}", new(place.X, 0f, place.Y)))],
        });
    }
}
