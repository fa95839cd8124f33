/*
 * Lays out machine-gun fights stop by stop on a Town's grid. Start furnishes the first site, each
 * Walk call moves Site on and furnishes the next, and Build or BuildStage closes the level. Site
 * is the shared state: squares, routes and way points are all measured from its current value, so
 * the order of calls matters.
 */
using Kordalin.GameMachineGun;

namespace Content.Levels;

/// <summary>Builds a machine-gun level: each stop faces a square with an alley on either side and a cross street at its end.</summary>
public sealed class StreetCourse(string name, Town town, Site start = default) : TownCourse<StreetCourse>(name, town, start)
{
    public const float ArchScale = 1.7f;

    private const int AlleyRow = 3;
    private const int CrossRow = 5;
    private const float Alley = AlleyRow * Site.CellSize;
    private const float Cross = CrossRow * Site.CellSize;

    /// <summary>The site straight past the cross street.</summary>
    public Site Beyond => Site.Step(0, CrossRow + 1);

    protected override Vector2 SpawnDelays => new(0.45f, 0.75f);

    public StreetCourse Start(Quarter quarter, Wave wave)
    {
        LayOut(quarter);
        return Then(wave);
    }

    public StreetCourse WalkOn(Quarter quarter, Wave wave) => WalkTo(Beyond, quarter, wave);

    public StreetCourse WalkLeft(Quarter quarter, Wave wave) => WalkRound(-1, quarter, wave);

    public StreetCourse WalkRight(Quarter quarter, Wave wave) => WalkRound(1, quarter, wave);

    public LevelMachineGunMode Build(bool isHard = false)
    {
        // Only here is the finish added, before the layout is closed; BuildStage alone leaves it
        // out.
        Dress(new LevelMachineGunFinish(), ArchScale);
        return BuildStage(isHard);
    }

    public LevelMachineGunMode BuildStage(bool isHard = false) =>
        Root.Add(new LevelMachineGunMode { isHardLevel = isHard, layout = Finish(Site.Point(0f, Cross - 4.5f)) });

    /// <summary>
    /// In metres to the right and ahead of the stop. The spawns lie at most 14 m aside, within the
    /// 17.5 m that LayOut clears on the alley and cross rows.
    /// </summary>
    protected override (Vector2[] Spawns, Vector2 Gathering) RouteOf(From from)
    {
        if (from == From.Ahead) return ([new(-12.5f, Cross), new(12.5f, Cross)], new(0f, Cross - 1.5f));
        float side = from == From.Left ? -1f : 1f;
        return ([new(13f * side, Alley - 1f), new(14f * side, Alley + 1f)], new(5.2f * side, Alley - 0.5f));
    }

    private StreetCourse WalkRound(int side, Quarter quarter, Wave wave)
    {
        // These points round the corner and must be added before WalkTo replaces Site. To the
        // right they run from (0, 21) through (1.2, 23.8) to (4, 25).
        Way.AddRange(Site.Point(0f, Cross - 4f), Site.Point(1.2f * side, Cross - 1.2f), Site.Point(4f * side, Cross));
        return WalkTo(Site.Step(4 * side, CrossRow, side), quarter, wave);
    }

    private StreetCourse WalkTo(Site next, Quarter quarter, Wave wave)
    {
        Site = next;
        LayOut(quarter);
        return Add(EnemiesSpawnWaveType.after_player_move, wave);
    }

    // Props keep clear of the lines from the alleys and the cross street to the stop.
    private void LayOut(Quarter quarter)
    {
        Town.Clear(Site, 1, 0, CrossRow, quarter);
        Town.Clear(Site, 3, AlleyRow, AlleyRow, quarter);
        Town.Clear(Site, 3, CrossRow, CrossRow, quarter);
        // Furnish chooses by the number of props placed so far, so reordering these calls changes
        // which props appear.
        Town.Furnish(Site, quarter, 5.8f, 4.6f);
        Town.Furnish(Site, quarter, 5.2f, 19.6f);
        Town.Place(TownProps.Lamp, Site, -7f, 11.5f);
        Town.Place(TownProps.Lamp, Site, 7f, 11.5f);
        MarkMiddle(quarter, from: 1f, crossing: Alley + 1f);
        AddStop(Site.Point(0f, 0f));
    }
}
