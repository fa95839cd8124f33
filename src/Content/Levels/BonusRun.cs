using Kordalin.GameBonus.BigPrizeOnFinish;
using Kordalin.GameRunForward;
using static Content.Palette;

namespace Content.Levels;

/// <summary>
/// The bonus level: one long roof, ever tougher lines of enemies, and the prize at the far end. It is the same for every table, so it
/// suits a slow, hard-hitting rifle as well as a quick gun: few lines far apart, each enemy tough, and every kill well paid.
/// </summary>
public static class BonusRun
{
    private const float FirstLine = 32f;
    private const int LinesPerSection = 1;

    // The lines after the toughest one stand two deep, of weaker enemies but more hit points in all.
    private const int FirstWallSection = 8;

    // A revive blows up every enemy in sight and then lets the runner pass a stretch unharmed, so the last two sections, crowds four
    // deep, stand a section apart from the rest and close to the prize: a weak gun that falls late must still fight its way through
    // them, where a strong one has cleared them before they come near.
    private const int FirstCrowdSection = 10;
    private const float CrowdsSetBack = 16f;
    private const float FinishAt = 240f;
    private const float RoofLength = FinishAt + 18f;
    private const float RoofWidth = 11f;
    private const int Seed = 77;
    private const float PrizeScaleFromStart = 2.5f;

    private static readonly int[] SectionHp = [40, 80, 140, 240, 400, 640, 1000, 1600, 600, 800, 300, 400];

    public static GameBonusBigPrizeOnFinishSettings Settings() => new()
    {
        bonusLevelPrefab = Build(),
        enemyMinHpColor = Pink,
        enemyMaxHpColor = Purple,
        enemyDetectionConfigs = [new() { distance = 7f, radius = 0.8f }, new() { distance = 11f, radius = 1f }],
    };

    private static LevelRunForwardBonus Build()
    {
        var root = new SceneObject("Bonus level");
        var roof = new Rooftop(Vector3.Zero, RoofLength, RoofWidth, 0f, Seed);
        RooftopModels.Add(root.AddChild("Buildings"), roof, CityLook.Downtown);
        Skyline.Add(root, [new Bounds(roof.Start, roof.Start).Including(roof.End)], CityLook.Downtown, Seed);
        root.AddModel("Carpet", m => m
            .Paint(Purple.Lighter(0.55f)).Block(new(0f, 0f, FinishAt / 2f), new(RunCourse.PathWidth + 1f, 0.02f, FinishAt))
            .Paint(Gold).MirrorX(_ => m.Block(new(RunCourse.PathWidth / 2f + 0.5f, 0f, FinishAt / 2f), new(0.25f, 0.05f, FinishAt))));

        SceneObject finish = RunForwardScene.AddFinishLine(root);
        finish.LocalPosition = new(0f, 0f, FinishAt);
        AddPodium(finish.AddChild("Podium", new(0f, 0f, 10f)));
        AddRuler(root.AddChild("Last attempt"));
        root.OfferButtons(BoosterType.double_damage, BoosterType.unlimited_ammo, BoosterType.grenade);
        return root.Add(new LevelRunForwardBonus
        {
            customSlideBoundsX = RunCourse.PathWidth / 2f,
            splinesData = [new() { enemiesSpawnDataProvider = AddEnemies(root), endPoint = finish }],
        });
    }

    private static EnemiesSpawnDataProviderByMatrixWithHpBonus AddEnemies(SceneObject root)
    {
        var enemies = new EnemiesSpawnDataProviderByMatrixWithHpBonus
        {
            enemiesLinesForEditor = LinesPerSection,
            hpsForEditorSetup = [.. SectionHp.Select(hp => new Int2(hp * 2 / 3, hp * 4 / 3))],
            additionalHp = [.. SectionHp.Select(hp => hp / 3)],
        };
        enemies.matrices.Add(new() { offset = new(0f, 0f, FirstLine), matrixConfig = Formations.Line });
        for (int section = 1; section < SectionHp.Length; section++)
        {
            enemies.DublicateLast();
            if (section == FirstWallSection) enemies.matrices[^1].matrixConfig = Formations.Wall;
            if (section == FirstCrowdSection)
            {
                enemies.matrices[^1].matrixConfig = Formations.Horde;
                enemies.matrices[^1].offset.Z += CrowdsSetBack;
            }
        }

        enemies.SetupHps();
        enemies.SetupAditionalHps();
        return root.Add(enemies);
    }

    private static void AddPodium(SceneObject podium)
    {
        podium.AddModel("Steps", m => m
            .Paint(Purple).Cylinder(default, new(0f, 0.5f, 0f), 2.8f, 20, 0.08f)
            .Paint(Gold).Cylinder(new(0f, 0.5f, 0f), new(0f, 1f, 0f), 2f, 20, 0.08f));

        // The prize stands out from the start of the roof, and settles to its own size as the runner comes near.
        SceneObject display = podium.AddChild("Display", new(0f, 1f, 0f));
        display.Add(new PlayerDistanceZScaleDependable { distance = new(0f, FinishAt - 20f), scale = new(PrizeScaleFromStart, 1f) });
        display.AddModel("Rays", m => m.Extrude(Outlines.Star(12, 3.3f, 2.4f), 0.1f), new(0f, 2.4f, 3f), material: Material.Unlit(Cream))
            .Turning(new(0f, 0f, 15f));
        SceneObject pivot = display.AddChild("Prize", new(0f, 2.1f, 0f));
        Particles.Sparkle(pivot, 3f);
        podium.Add(new WeaponPreviewController { pivot = pivot });
    }

    private static void AddRuler(SceneObject ruler)
    {
        const float Half = RunCourse.PathWidth / 2f + 0.8f, Height = 4.4f;
        ruler.AddModel("Arch", m => m
            .Paint(Orange).Block(default, new(2f * Half, 0.08f, 0.5f)).Box(new(0f, Height, 0f), new(2f * Half, 1.1f, 0.15f), 0.04f)
            .Paint(White).MirrorX(_ => m.Cylinder(new(Half, 0f, 0f), new(Half, Height + 0.7f, 0f), 0.12f)));
        ruler.AddChild("Caption", new(0f, Height, -0.12f)).Add(new WorldLabel { Text = "LAST TRY", FontSize = 0.8f, IsBillboard = false });
        ruler.Add(new MaxDistanceRuler());
    }
}
