/*
 * Layers each gun from back to front with its muzzle to the right, so stocks, grips and barrels
 * are painted before the receiver or body that hides their inner ends. ForMode hands out one of
 * these ready pictures and paints nothing itself. A mode without a case there gets the plain Gun,
 * so a new mode shows that until it is given its own.
 */
using static Content.Palette;
using static Content.Sprites.Figure;

namespace Content.Sprites;

// One silhouette for each gun family, so that a table's header, its range tab and its shop say which guns it makes.
public static partial class Icons
{
    public static Sprite MachineGun { get; } = Painter.Icon(p => p
        .Solid(Of("M3 31H21V53H9L3 47Z").Grown(1.5f), Wood)
        .Solid(Line("M27 30V21H50V30", 4f), Gunmetal, 3.5f, 0f)
        .Solid(Of("M37 45H49Q50 62 58 74L47 80Q38 66 37 45Z").Grown(1.5f), Orange)
        .Solid(Of("M22 45H32L28 66H18Z").Grown(1.5f), Gunmetal)
        .Solid(Box(62, 33, 34, 8, 2) + Box(88, 27, 4, 7, 1), Steel)
        .Solid(Box(18, 27, 46, 20, 4), Silver)
        .Stroke("M52 32V42M57 32V42", Gunmetal, 3f));

    /// <summary>
    /// The two mounts run from y 34 to 28 to bridge the receiver's top at 35 and the scope's
    /// underside at 29, so moving either means moving the mounts. The scope comes after them and
    /// hides their upper ends.
    /// </summary>
    public static Sprite Rifle { get; } = Painter.Icon(p => p
        .Solid(Of("M3 38L30 36V50L6 60Z").Grown(1.5f), DarkWood)
        .Solid(Line("M36 50V58H46Q50 56 50 50", 4f), Steel, 3.5f, 0f)
        .Solid(Box(56, 38, 40, 6, 2), Steel)
        .Solid(Box(26, 35, 34, 14, 4), Gunmetal)
        .Solid(Line("M38 34V28M54 34V28", 4f), Gunmetal, 3f, 0f)
        .Solid(Box(30, 18, 30, 11, 5), Ink.Lighter(0.25f))
        .Fill(Box(56, 19, 4, 9, 2), Cyan));

    /// <summary>
    /// The orange grip covers part of the lower tube, and its three grooves run from y 42 to 51 to
    /// stay inside its span of 40 to 53.
    /// </summary>
    public static Sprite Shotgun { get; } = Painter.Icon(p => p
        .Solid(Of("M3 45L27 33V50L9 63Z").Grown(1.5f), Wood)
        .Solid(Box(46, 42, 48, 7, 3), Gunmetal)
        .Solid(Box(44, 31, 52, 10, 3), Silver)
        .Solid(Box(57, 40, 24, 13, 5), Orange)
        .Stroke("M63 42V51M69 42V51M75 42V51", Shade(Orange, 0.4f), 2.5f)
        .Solid(Line("M30 48V58H40Q44 56 44 48", 4f), Steel, 3.5f, 0f)
        .Solid(Box(24, 29, 24, 21, 5), Steel));

    public static Sprite SciFi { get; } = Painter.Icon(p => p
        .Solid(Of("M22 46H42L34 80H14Z").Grown(2f), Purple)
        .Solid(Box(70, 30, 22, 13, 5), Gunmetal)
        .Solid(Box(8, 20, 66, 28, 12), Silver)
        .Solid(Of("M30 20L40 9H58L52 20Z").Grown(1.5f), Purple)
        .Fill(Box(20, 29, 40, 8, 4), Cyan)
        .Solid(Circle(88, 36, 7), Cyan, 3f, 0f)
        .Fill(Circle(88, 36, 3), White));

    /// <summary>The silhouette of the guns that a table of this mode makes.</summary>
    public static Sprite ForMode(GameModeType mode) => mode switch
    {
        GameModeType.machine_gun_mode => MachineGun,
        GameModeType.sniper_mode => Rifle,
        GameModeType.shotgun_mode => Shotgun,
        GameModeType.sciFi_mode => SciFi,
        _ => Gun,
    };
}
