using Kordalin.GameSniper;

namespace Content.Levels;

/// <summary>Builds a sniper level: each stop is a roof's edge over a square. The way leads on to one hand throughout.</summary>
/// <param name="firingLine">How far out from the lookout, in metres, the enemies stop and open fire.</param>
public sealed class LookoutCourse(string name, Town town, From hand = From.Right, float firingLine = LookoutCourse.FiringLine)
    : TownCourse<LookoutCourse>(name, town, default)
{
    public const float FiringLine = 21f;

    /// <summary>
    /// A firing line just short of the gatherings, so that enemies open fire soon after they come into view. It must stay short of
    /// them: an enemy that crosses it on its way to a gathering never stops.
    /// </summary>
    public const float BoldFiringLine = 26f;

    private const int AlleyRow = 6;
    private const int CrossRow = 8;
    private const int CellsBetweenSquares = 7;
    private const int CellsToFinish = 2;
    private const float Alley = AlleyRow * Site.CellSize;
    private const float Cross = CrossRow * Site.CellSize;
    private const float Edge = 1.5f;
    private const float Pitch = 17f;

    private readonly int side = hand == From.Left ? -1 : 1;

    protected override Vector2 SpawnDelays => new(1.1f, 1.7f);

    public LookoutCourse Start(Quarter quarter, Wave wave)
    {
        LayOut(quarter);
        return Then(wave);
    }

    /// <summary>Along the roofs to the next square.</summary>
    public LookoutCourse Walk(Quarter quarter, Wave wave)
    {
        RaiseRoofs(CellsBetweenSquares);
        Site = Site.Step(side * CellsBetweenSquares, 0);
        LayOut(quarter);
        return Add(EnemiesSpawnWaveType.after_player_move, wave);
    }

    /// <summary>To the next edge of the same roof.</summary>
    public LookoutCourse Turn(Quarter quarter, Wave wave)
    {
        Site = Site.Step(0, 0, side);
        LayOut(quarter);
        return Add(EnemiesSpawnWaveType.after_player_rotate, wave);
    }

    public LevelSniperMode Build(bool isHard = false)
    {
        LevelSniperMode level = End(isHard, ahead: 0f);
        Dress(new LevelSniperFinish(), archScale: 1f);
        return level;
    }

    /// <summary>A stage ends at the roof's edge, from where the view can leave it.</summary>
    public LevelSniperMode BuildStage(bool isHard = false) => End(isHard, Edge);

    protected override (Vector2[] Spawns, Vector2 Gathering) RouteOf(From from)
    {
        if (from == From.Ahead) return ([new(-15.5f, Cross), new(15.5f, Cross)], new(0f, Cross - 3f));
        float across = from == From.Left ? -1f : 1f;
        return ([new(15.5f * across, Alley - 1f), new(16f * across, Alley + 1f)], new(5.5f * across, Alley));
    }

    private LevelSniperMode End(bool isHard, float ahead)
    {
        RaiseRoofs(CellsToFinish);
        Town.Clear(Site.Step(side * (CellsToFinish + 1), 0, side), 1, 0, 1, Quarter.Street);
        Way.Add(Site.Point(side * Site.CellSize, ahead, Town.RoofHeight));
        Vector3 end = Site.Point(side * (CellsToFinish * Site.CellSize + 1f), ahead, Town.RoofHeight);
        StationaryLevelLayout layout = Finish(end);
        layout.isStopPointPitchKept = true;
        return Root.Add(new LevelSniperMode { isHardLevel = isHard, layout = layout });
    }

    private void RaiseRoofs(int cells)
    {
        for (int i = 1; i <= cells; i++) Town.RaiseRoof(Site.Cell(side * i, 0));
    }

    // Props stand beside the enemies' lanes, or nearer than the firing line and too low to hide it.
    private void LayOut(Quarter quarter)
    {
        Town.RaiseRoof(Site.Origin);
        Town.Clear(Site, 2, 1, CrossRow, quarter);
        Town.Clear(Site, 3, AlleyRow, AlleyRow, quarter);
        Town.Clear(Site, 3, CrossRow, CrossRow, quarter);
        Town.Furnish(Site, quarter, 3.6f, 12f);
        Town.Furnish(Site, quarter, 10.2f, 17.5f);
        Town.Furnish(Site, quarter, 10.2f, 34.5f);
        Town.Place(TownProps.Lamp, Site, -4.5f, Cross + 2f);
        Town.Place(TownProps.Lamp, Site, 4.5f, Cross + 2f);
        MarkMiddle(quarter, from: 14f, crossing: Alley + 4f);
        AddStop(Site.Point(0f, Edge, Town.RoofHeight), Pitch);

        SceneObject zone = Root.AddChild("Attack zone", Site.Point(0f, firingLine - 4f, 1f), new(0f, Site.Yaw, 0f));
        zone.Add(new BoxCollider { Size = new(5f * Site.CellSize, 4f, 8f) });
        zone.Add(new EnemyTriggerSniperStartAttackPlayer()).SetUp();
    }
}
