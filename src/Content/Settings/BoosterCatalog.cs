/*
 * Turns one table of boosters, Offered, into the settings that the game reads. Build goes through
 * the table in order and makes new scene objects for each entry: a small studio with its own
 * camera for the preview, and an info panel whose type depends on the booster. The number labels
 * of a panel start empty and are reached through the panel's fields.
 */
namespace Content.Settings;

/// <summary>The boosters on offer: their names, pictures, pop-up previews and info panels.</summary>
public static class BoosterCatalog
{
    private const float RowHeight = 92f;

    /// <summary>
    /// Build keeps this order. A new type also needs its own case in BuildInfoPanel, or it gets the
    /// heavy weapon panel with the rocket as its missile.
    /// </summary>
    public static IReadOnlyList<Entry> Offered { get; } =
    [
        new(BoosterType.double_damage, "FIRE BULLETS", "DAMAGE", Icons.Flame),
        new(BoosterType.unlimited_ammo, "MEGA MAGAZINE", "AMMO", Icons.Magazine),
        new(BoosterType.increase_regeneration_and_max_hp, "EXTRA HEALTH", "HEALTH", Icons.Heart),
        new(BoosterType.drone, "COMBAT DRONE", "DRONE", Icons.Drone),
        new(BoosterType.grenade, "GRENADES", "GRENADE", Icons.Grenade, PerReward: 3),
        new(BoosterType.rocket_launcher, "ROCKETS", "ROCKET", Icons.Rocket, PerReward: 2),
    ];

    public static BoostersConfigs Build() => new()
    {
        magazineBoosterAmmoCount = 100,
        magazineBoosterViewPrefab = BuildDrum(),
        boosterInfos = [.. Offered.Select(booster => new BoosterInfo
        {
            boosterType = booster.Type,

            // Missiles fly level or fall short, and the sniper looks down from afar.
            notAvailableGameModeType = booster.IsStocked ? [GameModeType.sniper_mode] : [],
            activationTimesOnPopUp = booster.PerReward,
            activationTimesOnStartButton = booster.PerReward,
            popUpTitle = booster.FullTitle,
            popUpPreviewAnchoredPosition = new(0f, 210f),
            popUpPreviewSize = new(620f, 620f),
            popUpPreview = BuildPreview(booster.Type),
            popUpInfoPanelPrefab = BuildInfoPanel(booster.Type),
        })],
    };

    // A gun's parts measure in cells of the board.
    private static SceneObject BuildDrum()
    {
        var drum = new SceneObject("Drum magazine");
        // The turn and the scale sit on the child, so the root can be placed or scaled without
        // losing them.
        drum.AddModel("Model", BoosterMeshes.DrumMagazine, euler: new(0f, 90f, 0f)).Owner.LocalScale = new(3.6f);
        return drum;
    }

    private static SceneObject BuildPreview(BoosterType type)
    {
        // Every studio stands at the same place and draws to the same picture, so two shown at
        // once would mix.
        var studio = new SceneObject("Booster preview") { LocalPosition = new(0f, -600f, 0f) };
        BoosterModels.Build(type, studio).Turning(new(0f, 60f, 0f));
        studio.AddChild("Camera", new(0f, 0.55f, -3.1f), new(10f, 0f, 0f)).Add(new Camera
        {
            FieldOfView = 30f,
            FarClip = 20f,
            LayerMask = GameLayers.Preview.LayerMask,
            Target = FlowScene.PreviewPicture,
            SeesFog = false,
        });
        // Has to follow the model and the camera, because it must reach them as children. The
        // camera draws this layer alone, so a model left off it would be missing from the picture.
        studio.SetLayerWithChildren(GameLayers.Preview.Layer);
        return studio;
    }

    private static BoosterPopUpInfoPanel BuildInfoPanel(BoosterType type)
    {
        UiRect rows = new SceneObject("Templates").AddRect("Booster info", At.Center());
        // Making the panel also makes its rows: Value and Change add them to the rectangle as they
        // are called, so the order of the calls is the order of the rows. HEALTH comes before
        // HEALING because the argument of Health is worked out before its body runs.
        BoosterPopUpInfoPanel panel = type switch
        {
            BoosterType.double_damage => new BoosterPopUpInfoFireBullets { damageText = Value(Icons.Damage, "DAMAGE") },
            BoosterType.unlimited_ammo => Magazine(Change(Icons.Ammunition, "ROUNDS")),
            BoosterType.increase_regeneration_and_max_hp => Health(Change(Icons.Heart, "HEALTH")),
            BoosterType.drone => new BoosterPopUpInfoDrone
            {
                damageText = Value(Icons.Damage, "DAMAGE"),
                fireRateText = Value(Icons.FireRate, "SHOTS A SECOND"),
            },
            _ => new BoosterPopUpInfoHeavyWeapon
            {
                damageText = Value(Icons.Damage, "DAMAGE"),
                radiusText = Value(Icons.Target, "BLAST"),
                throwDistanceText = Value(Icons.Scope, "RANGE"),
                heavyWeaponMissilePrefab = type == BoosterType.grenade ? HeavyWeaponRigs.Grenade : HeavyWeaponRigs.Rocket,
            },
        };
        rows.AsColumn(10f);
        return rows.With(panel);

        static BoosterPopUpInfoMegaMagazine Magazine((BaseText From, BaseText To) rounds) =>
            new() { magazineText = rounds.From, boosterMagazineText = rounds.To };

        BoosterPopUpInfoHealth Health((BaseText From, BaseText To) hp) =>
            new() { fromHpText = hp.From, toHpText = hp.To, regenerationText = Value(Icons.Plus, "HEALING") };

        // Adds a whole row but returns just the label of its number, since the title and the icon
        // stay as they are.
        BaseText Value(Sprite icon, string title)
        {
            Base row = rows.AddWell(title, At.Center().Size(780f, RowHeight));
            row.AddIcon(icon, At.Left(60f).Size(68f));
            row.AddText(title, At.Left(330f).Size(440f, 0f), 44f, align: TextAlign.Left);
            return row.AddText("", At.Right(-115f).Size(190f, 0f), 52f, Palette.Lime).As<BaseText>();
        }

        (BaseText From, BaseText To) Change(Sprite icon, string title)
        {
            // The new number is an ordinary row. AddText puts a label on a child object, so the
            // label's parent is that row, and the old number and the arrow can join it. At 325,
            // 225 and 115 from the right edge they read as old, arrow, new.
            BaseText to = Value(icon, title);
            SceneObject row = to.Owner.Parent!;
            row.AddIcon(Icons.ArrowRight, At.Right(-225f).Size(54f));
            return (row.AddText("", At.Right(-325f).Size(130f, 0f), 52f).As<BaseText>(), to);
        }
    }

    /// <summary>How one booster is presented, and how many of it one advertisement gives.</summary>
    public sealed record Entry(BoosterType Type, string Title, string Caption, Sprite Icon, int PerReward = 1)
    {
        /// <summary>
        /// Build also uses this to keep the booster out of the sniper mode.
        /// </summary>
        public bool IsStocked => Type is BoosterType.grenade or BoosterType.rocket_launcher;

        /// <summary>
        /// Three grenades a reward read "3 GRENADES"; a single booster keeps its bare title.
        /// </summary>
        public string FullTitle => PerReward > 1 ? $"{PerReward} {Title}" : Title;
    }
}
