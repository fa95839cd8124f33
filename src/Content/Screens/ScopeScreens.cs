/*
 * Builds the scope overlay and the arrows for enemies out of view, and draws their sprites in
 * code. AddOverlays lays the lens in the middle, surrounds it with four dark masks and adds one
 * reticle per scope type, which ScopeHudScreen receives paired with its type. AddEnemyArrows is
 * independent of that and fills an EnemiesIndicatorScreen with two arrows. The lens, masks and
 * reticles share LensSize, so they stay aligned when it changes.
 */
using Kordalin.GameSniper;
using static Content.Palette;
using static Content.Sprites.Figure;

namespace Content.Screens;

/// <summary>The overlays of the scopes, and the arrows that point at enemies out of view.</summary>
public static class ScopeScreens
{
    /// <summary>
    /// Side of the square that holds the lens and the reticles. The masks are placed from it too.
    /// </summary>
    private const float LensSize = 1040f;
    private const float MaskReach = 2000f;

    // Of the lens's radius: beyond it the lens darkens towards its rim.
    private const float ClearShare = 0.88f;

    private static readonly Rgba Mask = Ink with { A = 0.9f };

    /// <summary>
    /// Drawn on a 100 unit square: transparent out to three quarters of the radius of 47, then
    /// darkening to 0.45 at the rim. The corners get the mask's colour so that they join the masks
    /// outside, and the metal ring from 46 to 49 covers the seam at 47.
    /// </summary>
    private static readonly Sprite Lens = Painter.Sprite(100f, 100f, density: 8f, paint: p => p
        .Radial(Circle(50, 50, 47), 47f, (0.75f, Ink with { A = 0f }), (1f, Ink with { A = 0.45f }))
        .Fill(Box(-2, -2, 104, 104) - Circle(50, 50, 47), Mask)
        .Fill(Ring(50, 50, 49, 46), Gunmetal, Rubber));

    private static readonly Sprite Arrow = Painter.Icon(p => p.Solid("M50 8L90 84L50 66L10 84Z", Red));

    public static void AddOverlays(SceneObject ui)
    {
        Base housing = ui.AddHolder("Housing", At.Fill());
        // Passes on 1040 / 2 * 0.88 = 457.6 pixels as the clear radius.
        housing.Owner.Add(new ScopeLens { clearRadius = LensSize / 2f * ClearShare });
        housing.AddImage("Lens", Lens, At.Center().Size(LensSize));
        // Centre distance of a mask: (1040 + 2000) / 2 = 1520. Its inner edge then lies at 1520 -
        // 1000 = 520, exactly the edge of the lens.
        float offset = (LensSize + MaskReach) / 2f;
        foreach (int side in new[] { -1, 1 })
        {
            // The upper and lower masks are 5040 wide and cover the corners. The side masks are
            // only as high as the lens, so that the translucent masks do not overlap and show
            // darker patches.
            housing.AddImage("Mask", null, At.Center(0f, side * offset).Size(LensSize + 2f * MaskReach, MaskReach), Mask);
            housing.AddImage("Mask", null, At.Center(side * offset, 0f).Size(MaskReach, LensSize), Mask);
        }

        // Runs over the values of the enum, so a newly added scope type gets a reticle without a
        // change here.
        ui.Add(new ScopeHudScreen
        {
            scopes =
            [
                .. Enum.GetValues<SniperScopeType>().Select(type =>
                    new ScopeHudScreen.Scope(type, [ui.AddImage($"Reticle {type}", Reticle(type), At.Center().Size(LensSize)).As<Base>()])),
            ],
        });
    }

    public static void AddEnemyArrows(SceneObject ui) => ui.Add(new EnemiesIndicatorScreen { indicators = [AddArrow(ui), AddArrow(ui)] });

    /// <summary>
    /// Each arrow has a slot of its own, and the indicator moves the icon's rectangle inside it.
    /// The top and bottom margins are larger than the side ones.
    /// </summary>
    private static OffScreenTargetIndicator AddArrow(SceneObject ui)
    {
        SceneObject slot = ui.AddScreen("Slot");
        return slot.Add(new OffScreenTargetIndicator
        {
            indicator = slot.AddIcon(Arrow, At.Center().Size(110f)).Rect,
            topScreenOffset = 300f,
            bottomScreenOffset = 260f,
            leftRightScreenOffset = 60f,
        });
    }

    /// <summary>
    /// The outer ring is coloured by the type's number. Thick posts run from 5 to 24 and thin hairs
    /// from 24 to 46, repeated four times round the middle, which leaves a gap for the red dot.
    /// </summary>
    private static Sprite Reticle(SniperScopeType type) => Painter.Sprite(100f, 100f, density: 8f, paint: p => p
        .Fill(Ring(50, 50, 46.4f, 45.6f), Accent((int)type))
        .Fill(Line("M50 5V24", 1.1f).Around(4) + Line("M50 24V46", 0.3f).Around(4) + Marks(type), Ink)
        .Fill(Circle(50, 50, 0.7f), Red));

    /// <summary>
    /// The marks that tell one scope from another. Those of lvl_4 are not repeated round the
    /// middle: its three bars lie below it and widen from 6 to 10 to 14. The last arm serves any
    /// type not named, so a new one still gets a drawing.
    /// </summary>
    private static Figure Marks(SniperScopeType type) => type switch
    {
        SniperScopeType.lvl_1 => Line("M48 24H52", 0.6f).Around(4),
        SniperScopeType.lvl_2 => Ring(50, 50, 12.2f, 11.8f),
        SniperScopeType.lvl_3 => (Circle(50, 30, 0.6f) + Circle(50, 35, 0.6f) + Circle(50, 40, 0.6f)).Around(4),
        SniperScopeType.lvl_4 => Line("M47 57H53M45 63H55M43 69H57", 0.35f) + Ring(50, 50, 26.2f, 25.8f),
        SniperScopeType.lvl_5 => Line("M38 43V38H43", 0.5f).Around(4) + Line("M48.5 30H51.5", 0.35f).Around(4),
        _ => Ring(50, 50, 8.2f, 7.8f) + Line("M50 9V12", 0.35f).Around(24) + Line("M46 31L50 35L54 31", 0.45f).Around(4),
    };
}
