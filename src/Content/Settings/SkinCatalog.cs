/*
 * Holds the catalogue of weapon skins, sorted by how a player gets them: at random, for a price,
 * by watching ads or by winning levels. Each entry goes through one helper that paints the weapon
 * texture, the weld colours and the store picture from the same few choices. The store pictures
 * share one pistol outline, filled with the skin's pattern. Everything is painted while the static
 * Settings property is initialised, so the order of the static members matters.
 */
using Kordalin.Skin;
using static Content.Palette;
using static Content.Sprites.SkinPatterns;

namespace Content.Settings;

/// <summary>Every skin. The hashes are in players' saves, so they never change.</summary>
public static class SkinCatalog
{
    /// <summary>
    /// A closed outline in the icon's own coordinates, with the barrel between 20 and 50 down the
    /// picture and the grip below it. The positions in Picture are matched to these numbers, so a
    /// change of shape means moving them too.
    /// </summary>
    private const string Pistol =
        "M6 24H12V20H20V24H84V19H90V24H95V50H68V54Q68 68 56 68H44L41 84Q40 88 35 88H14Q8 88 9 82L17 56Q18 50 11 50H6Z";

    /// <summary>
    /// Lies wholly inside the pistol's outline, just under the barrel, so cutting it out leaves a
    /// rim all round.
    /// </summary>
    private const string GuardHole = "M47 51H61V54Q61 61 55 61H45Z";

    /// <summary>
    /// Must stay above Settings: static initialisers run from top to bottom, and the skins below
    /// would otherwise be painted with an unset colour.
    /// </summary>
    private static readonly Rgba Coal = Rgba.Hex(0x23263A);

    /// <summary>
    /// The hundreds of a hash tell the list: 1 for random, 2 for priced, 3 for ads and 4 for
    /// earned. A new skin needs a number that no other has. The factory look sets no hash, and the
    /// ad skins without adsTimes keep that type's default.
    /// </summary>
    public static SkinSettings Settings { get; } = new()
    {
        suggestAdWatchSkinTry = true,
        suggestAdWatchSkinLevelIndexes = [8, 14, 20],
        defaultSettings = new()
        {
            name = "factory",
            storeSprite = Picture(Plain(Gunmetal.Lighter(0.15f)), null),
            mainRendererTexture = PartModel.PlainShellTexture,
            weldConnectionRendererTexture = new([new(WeaponSkinType.default_skin, PartModel.PlainWeldTexture)]),
        },
        randomSettings =
        [
            new(Look(101, "woodland", Camouflage(Rgba.Hex(0x6E8F45), Rgba.Hex(0x35502B), Sand), DarkWood, Icons.Star)) { price = 200 },
            new(Look(102, "tiger", Stripes(Orange, Coal), Coal, Icons.Damage)) { price = 300 },
            new(Look(103, "racer", Checks(White, Coal), Red, Icons.Flag)) { price = 400 },
            new(Look(104, "arctic", Camouflage(White, Rgba.Hex(0x6F9BC9), Sky), Blue, Icons.Scope)) { price = 550 },
            new(Look(105, "bubblegum", Dots(Pink, White), White, Icons.Heart)) { price = 700 },
            new(Look(106, "hazard", Slants(Yellow, Coal), Yellow, Icons.Exclamation)) { price = 900 },
            new(Look(107, "mermaid", Scales(Teal, Glass), Cyan, Icons.Shield)) { price = 1100 },
            new(Look(108, "leopard", Rosettes(Rgba.Hex(0xF0BE62), Coal), DarkWood, Icons.Target)) { price = 1400 },
        ],
        priceSettings =
        [
            new(Look(201, "desert", Camouflage(Sand, Wood, Cream), Wood, Icons.Bullet)) { price = 400 },
            new(Look(202, "circuit", Circuit(Rgba.Hex(0x0E5A3C), Lime), Gold, Icons.Gear)) { price = 800 },
            new(Look(203, "inferno", Flames(Coal, Red, Yellow), Orange, Icons.Skull)) { price = 1200 },
            new(Look(204, "galaxy", Stars(Rgba.Hex(0x3B2287), Yellow), Purple, Icons.Star)) { price = 1800 },
            new(Look(205, "diamond", Diamonds(White, Cyan), Silver, Icons.Shield)) { price = 3000 },
            new(Look(206, "gold", Slants(Gold, Gold.Lighter(0.45f)), Brass, Icons.Coin)) { price = 5000 },
        ],
        adWatchSettings =
        [
            // Two videos each: one to try the skin in a level, and one to keep it, as the offers of those levels ask.
            new(Look(301, "candy", Slants(White, Red), Green, Icons.Gift)) { adsTimes = 2 },
            new(Look(302, "thunder", Bolts(Blue, Yellow), Yellow, Icons.FireRate)) { adsTimes = 2 },
            new(Look(303, "zebra", Stripes(White, Coal), Pink, Icons.Heart)) { adsTimes = 2 },
            new(Look(304, "toxic", Camouflage(Lime, Purple, Coal), Purple, Icons.Skull)),
            new(Look(305, "dragon", Scales(Red, Gold), Gold, Icons.Damage)),
            new(Look(306, "neon", Circuit(Coal, Pink), Cyan, Icons.Timer)),
        ],
        unlockSettings =
        [
            Earned(Look(401, "cadet", Stars(Blue, White), Red, Icons.Flag), levels: 4),
            Earned(Look(402, "veteran", Camouflage(Grey, Gunmetal, Silver), Steel, Icons.Shield), levels: 6),
            Earned(Look(403, "champion", Diamonds(Gold, Purple), Gold, Icons.Trophy), levels: 8),
        ],
    };

    /// <summary>
    /// Worked out at each use. As a field with an initialiser in this place, it would still be
    /// unset when Settings, further up, paints its pictures.
    /// </summary>
    private static Figure Silhouette => Figure.Of(Pistol) - GuardHole;

    /// <summary>
    /// The pattern is painted twice, once on the weapon's texture and once inside the store
    /// picture, so the two agree. The weld has one flat colour, and a version 35% lighter for the
    /// sci-fi type. The emblem is stamped on the picture and also picks the UV channel for the
    /// floater sheet, which is one texture shared by all the looks made here.
    /// </summary>
    private static DefaultSettings Look(int hash, string name, Action<Painter> pattern, Rgba weld, Sprite emblem) => new()
    {
        name = name,
        skinHash = hash,
        storeSprite = Picture(pattern, emblem),
        mainRendererTexture = Painter.Texture(Side, Side, pattern, density: 2.56f),
        weldConnectionRendererTexture =
            new([new(WeaponSkinType.default_skin, Flat(weld)), new(WeaponSkinType.sci_fi_skin, Flat(weld.Lighter(0.35f)))]),
        floaterUvChannelIndex = Floaters.ChannelOf(emblem),
        floaterTexture = Floaters.Sheet,
    };

    /// <summary>
    /// The outline is the same silhouette in plain navy without an emblem, so it gives away neither
    /// pattern nor badge.
    /// </summary>
    private static UnlockSettings Earned(DefaultSettings look, int levels) =>
        new(look) { levelsNeededToUnlock = levels, outlineSprite = Picture(Plain(Navy), null) };

    private static PaintedTexture Flat(Rgba color) => Painter.Texture(4f, 4f, p => p.Background(color));

    private static Sprite Picture(Action<Painter> pattern, Sprite? emblem) => Painter.Icon(p =>
    {
        // The order is that of the layers. The pattern is clipped to the pistol, then a line is
        // drawn along the barrel's lower edge, from 11 to 68, where the grip and guard join it.
        // The outline goes over both, hiding the pattern's edge and the ends of the line.
        p.Inside(Silhouette, pattern).Fill(Figure.Line("M11 50H68", 2f), Ink).Stroke(Silhouette, Ink, 4f);
        // Comes last, to lie on top, in the free corner below the barrel and in front of the grip.
        // The factory and outline pictures pass null and go without.
        if (emblem is not null) p.Stamp(emblem, 80f, 74f, 30f);
    });
}
