/*
 * Builds two separate settings views: a panel that folds out under the gear, and a pop-up with
 * switches. Both offer sound and vibration, but the panel uses icons that swap their sprite and
 * adds a privacy button, while the pop-up uses sliding knobs. Build puts them on different layers
 * of the stage, and each is driven by its own component, which is created after the widgets it
 * takes.
 */
using Kordalin.Global.UI;
using SettingsPanel = Kordalin.Global.UI.Settings;

namespace Content.Screens;

/// <summary>The gear's fold-out panel and the settings pop-up.</summary>
public static class SettingsScreens
{
    /// <summary>
    /// Side of the gear and width of the panel behind it.
    /// </summary>
    private const float Side = 128f;
    /// <summary>
    /// Distance from one fold-out button to the next, centre to centre.
    /// </summary>
    private const float Step = 140f;
    private const float IconSide = 96f;

    /// <summary>
    /// The usual vibration icon with a red bar across it, so it follows any change to that icon.
    /// </summary>
    private static readonly Sprite VibrationOff = Painter.Icon(p => p
        .Stamp(Icons.Vibration, 50f, 50f, 100f)
        .Solid(Figure.Line("M18 18L82 82", 12f), Palette.Red));

    public static void Build(MainStage stage)
    {
        AddPanel(stage.AddScreen(ScreenLayer.Counters, "Settings"));
        AddPopUp(stage.AddScreen(ScreenLayer.PopUps, "Settings pop-up"));
    }

    private static void AddPanel(SceneObject ui)
    {
        // The panel starts at the gear's place, and its pivot is then moved to the middle of its
        // top edge, so that a change of height extends it downwards only. The position is set
        // again for the new pivot, which puts the top edge level with the gear's centre.
        Base holder = ui.AddPanel("Panel", At.TopLeft(90f, -90f).Size(Side), Palette.Navy);
        UiRect.Of(holder.Owner).Pivot = new(0.5f, 1f);
        holder.SetAnchoredPosition(new(90f, -90f));

        // The fold-out's buttons hang one under another below the gear.
        UiRect column = holder.AddRect("Buttons", At.Top(0f, -Step));
        Image sound = Icon("Sound", Icons.SoundOn);
        Image vibration = Icon("Vibration", Icons.Vibration);
        Image shield = Icon("Privacy", Icons.Shield);
        // The group's spacing is the gap between icons, hence 140 - 96 = 44. UpdateLayout places
        // the three at once.
        column.With(new LinearVerticalLayoutGroup { spacing = Step - IconSide, elements = [sound.As<Base>(), vibration.As<Base>(), shield.As<Base>()] })
            .UpdateLayout();
        ButtonScale privacy = shield.With(new ButtonScale { target = shield });
        // Placed on the canvas and not in the holder, so folding the panel to height 0 leaves the
        // gear as it is.
        ButtonScale gear = ui.AddRoundButton("Gear", Icons.Gear, At.TopLeft(90f, -90f).Size(Side));
        // Finds the gear's picture by position, as the first child of the first child of the
        // button's face, so a change to the nesting of a round button breaks this. Unfolded, the
        // panel is 3.6 * 140 = 504 high: three steps take 420, and the rest clears the last icon.
        SettingsPanel panel = ui.Add(new SettingsPanel
        {
            settingsButton = gear.target.Owner.Children[0].Children[0].As<Base>(),
            holder = holder,
            holderFoldHeight = 0f,
            holderUnfoldHeight = 3.6f * Step,
            buttons =
            [
                sound.With(new SoundImageToogleButton { image = sound, turnOnSprite = Icons.SoundOn, turnOffSprite = Icons.SoundOff }),
                vibration.With(
                    new VibrationImageToogleButton { image = vibration, turnOnSprite = Icons.Vibration, turnOffSprite = VibrationOff }),
                privacy,
            ],
        });
        gear.OnClick(panel.Click_OpenSettings);
        privacy.OnClick(panel.Click_OpenPrivacy);

        Image Icon(string name, Sprite sprite) => column.AddImage(name, sprite, At.Top(0f, 0f).Size(IconSide)).Blocking();
    }

    /// <summary>
    /// The knob and the track of each switch go to its toggle component, which is then wired to the
    /// switch.
    /// </summary>
    private static void AddPopUp(SceneObject ui)
    {
        Base dimmer = ui.AddDimmer();
        Base box = ui.AddDialog("SETTINGS", At.Center().Size(860f, 560f));
        SwitchLook sound = Row("Sound", Icons.SoundOn, -220f);
        sound.Wire(new SoundSimpleToogleButton { kob = sound.Knob, holder = sound.Track });
        SwitchLook vibration = Row("Vibration", Icons.Vibration, -400f);
        vibration.Wire(new VibrationSimpleToogleButton { kob = vibration.Knob, holder = vibration.Track });
        // The pop-up component is created inside this call because the close button needs its
        // Click_Close. It is given the dimmer and the box apart, as background and holder.
        box.AddCloseButton().OnClick(ui.Add(new SettingsPopUp { background = dimmer, holder = box }).Click_Close);

        // Draws the icon, name and switch on one line at height y. The switch does nothing until
        // the caller wires it.
        SwitchLook Row(string name, Sprite icon, float y)
        {
            box.AddIcon(icon, At.TopLeft(120f, y).Size(104f));
            box.AddText(name, At.TopLeft(380f, y).Size(340f, 0f), Widgets.CaptionSize, align: TextAlign.Left);
            return box.AddSwitchLook($"{name} switch", At.TopRight(-160f, y));
        }
    }
}
