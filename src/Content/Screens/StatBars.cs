/*
 * Builds a row of three cards for damage, fire rate and ammo, and hands their parts to the game's
 * stat components. AddStatBars places the cards, and AddStat makes each from an icon, a title and
 * two fillings on one track.
 */
namespace Content.Screens;

/// <summary>A gun's three stat bars.</summary>
public static class StatBars
{
    /// <summary>
    /// Cards are 320 wide, so 10 is left between them, and 2 * 330 + 320 gives the row's 980.
    /// </summary>
    private const float Pitch = 330f;

    /// <summary>Side by side, 980 x 130 in all.</summary>
    public static AssembledWeaponAllStatsInfo AddStatBars(this Entity parent, At at)
    {
        UiRect row = parent.AddRect("Stats", at.Size(980f, 130f));
        return row.With(new AssembledWeaponAllStatsInfo
        {
            damageStat = AddStat(row, -Pitch, "DAMAGE", Icons.Damage, Palette.Orange),
            bulletsPerSecondStat = AddStat(row, 0f, "FIRE RATE", Icons.FireRate, Palette.Yellow),
            magazineStat = AddStat(row, Pitch, "AMMO", Icons.Ammunition, Palette.Cyan),
        });
    }

    private static AssembledWeaponStatInfo AddStat(UiRect row, float x, string title, Sprite icon, Rgba color)
    {
        Base card = row.AddPlate(title, At.Center(x, 0f).Size(320f, 130f));
        card.AddIcon(icon, At.TopLeft(42f, -36f).Size(56f));
        card.AddText(title, At.Top(24f, -34f), Widgets.SmallSize);
        Image change = card.AddBar("Bar", At.Bottom(0f, 38f).Size(300f, 60f));
        // The copy goes on the same track after the first filling, so it lies over it, and the
        // number added last lies over both.
        SceneObject track = change.Owner.Parent!;
        Image value = Template.Copy(change, track);
        value.Color = color;
        return card.With(new AssembledWeaponStatInfo
        {
            progressDelta = change,
            statProgress = value,
            winProgressColor = Palette.Green,
            loseProgressColor = Palette.Red,
            text = track.AddText("0", At.Center().Size(280f, 0f), 40f),
            winFormat = "{0} <color=#8CFF6B>+{1}</color>",
            loseFormat = "{0} <color=#FF8A80>{1}</color>",
        });
    }
}
