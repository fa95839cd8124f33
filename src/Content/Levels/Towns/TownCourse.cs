namespace Content.Levels;

/// <summary>Where a wave comes from, as the player sees it.</summary>
public enum From { Ahead, Left, Right }

/// <summary>A group of like enemies.</summary>
public readonly record struct Wave(int Count, From From, EnemyType Type = EnemyType.default_enemy, int Splits = 0)
{
    public Wave Helmets => this with { Type = EnemyType.with_helmet };

    public Wave Shields => this with { Type = EnemyType.with_shield };

    public Wave Splitting => this with { Splits = Splits + 1 };

    public static Wave Ahead(int count) => new(count, From.Ahead);

    public static Wave Left(int count) => new(count, From.Left);

    public static Wave Right(int count) => new(count, From.Right);
}

/// <summary>Lays a stationary level out in a town, stop by stop and wave by wave.</summary>
public abstract class TownCourse<TSelf>(string name, Town town, Site start)
    where TSelf : TownCourse<TSelf>
{
    private const float BarrelDamage = 5000f;

    private readonly List<SceneObject> stops = [];
    private readonly List<EnemySpawnWave> waves = [];

    public Town Town => town;

    /// <summary>Of the latest stop.</summary>
    public Site Site { get; protected set; } = start;

    protected SceneObject Root { get; } = new(name);

    protected List<Vector3> Way { get; } = [];

    /// <summary>Shortest and longest seconds between two enemies of a wave.</summary>
    protected abstract Vector2 SpawnDelays { get; }

    /// <summary>A wave that waits for the field to be clear.</summary>
    public TSelf Then(Wave wave) => Add(EnemiesSpawnWaveType.after_previous_waves_completed, wave);

    /// <summary>A wave that starts with the one before.</summary>
    public TSelf With(Wave wave) => Add(EnemiesSpawnWaveType.after_previous_start, wave);

    /// <summary>A wave on the heels of the one before.</summary>
    public TSelf Behind(Wave wave) => Add(EnemiesSpawnWaveType.after_previous_finish, wave);

    /// <summary>Stands a barrel in the way of the latest stop's enemies; distances are metres.</summary>
    public TSelf Barrel(float right, float ahead)
    {
        Props.Barrel(Root, Site.Point(right, ahead), BarrelDamage);
        return (TSelf)this;
    }

    public TSelf Offer(params BoosterType[] boosters)
    {
        Root.OfferButtons(boosters);
        return (TSelf)this;
    }

    /// <summary>Where a wave appears, out of sight, and where it gathers: metres to the right of the site and ahead.</summary>
    protected abstract (Vector2[] Spawns, Vector2 Gathering) RouteOf(From from);

    protected void AddStop(Vector3 position, float pitch = 0f)
    {
        stops.Add(Root.AddChild("Stop", position, new(pitch, Site.Yaw, 0f)));
        Way.Add(position);
    }

    /// <summary>Runs markings or stepping stones down the middle of the site.</summary>
    protected void MarkMiddle(Quarter quarter, float from, float crossing)
    {
        for (float ahead = from; ahead < crossing - 2.5f; ahead += 3.2f)
        {
            Town.Place(quarter == Quarter.Street ? TownProps.Dash : TownProps.Flagstone, Site, 0f, ahead);
        }

        if (quarter == Quarter.Street) Town.Place(TownProps.Crossing, Site, 0f, crossing);
    }

    protected TSelf Add(EnemiesSpawnWaveType type, Wave wave)
    {
        (Vector2[] spawns, Vector2 gathering) = RouteOf(wave.From);
        waves.Add(new()
        {
            waveType = type,
            enemyType = wave.Type,
            enemySplitsCountAfterDeath = wave.Splits,
            spawnDelayRange = SpawnDelays * (1 + wave.Splits),
            spawnCountRange = new(wave.Count, wave.Count + 1 + wave.Count / 5),
            centerPoint = Root.AddChild("Gathering", Site.Point(gathering.X, gathering.Y), new(0f, Site.Yaw + 180f, 0f)),
            spawnPoints = [.. spawns.Select(spawn => Root.AddChild("Spawn", Site.Point(spawn.X, spawn.Y)))],
        });
        return (TSelf)this;
    }

    protected StationaryLevelLayout Finish(Vector3 end)
    {
        var layout = new StationaryLevelLayout
        {
            playerSpline = Root.AddChild("Way").Add(new BezierPath { ControlMode = PathControlMode.Straight, Anchors = [.. Way, end] }),
            playerPoints = stops,
            enemyWaves = waves,
        };
        layout.Validate();
        return layout;
    }

    /// <summary>Gives a level that is played on its own its scenery and finish; stages share theirs.</summary>
    protected void Dress(StationaryLevelFinish finish, float archScale)
    {
        Town.AddTo(Root);
        SceneObject arch = Root.AddModel("Finish", TownProps.FinishArch).Owner;
        arch.LocalScale = new(archScale);
        arch.Add(finish);
    }
}
