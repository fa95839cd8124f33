using Content.Sprites;

namespace Content.Screens;

public static partial class Widgets
{
    private const float BarRim = 7f;

    extension(Entity parent)
    {
        /// <summary>An amount on a dark pill, with its icon over the left end. The label's parent is the pill.</summary>
        public Label AddCounter(Sprite icon, string amount, At at)
        {
            Base pill = parent.AddPlate("Counter", Sized(at, 270f, 84f));
            float height = pill.Require<UiRect>().Size.Y;
            pill.AddIcon(icon, At.Left(height * 0.3f).Size(height * 1.25f));
            return pill.AddText(amount, At.Fill(height * 0.95f, 0f, height * 0.3f, 0f), height * 0.62f);
        }

        /// <summary>A progress bar. The result is its filling, whose parent is the track.</summary>
        public Image AddBar(string name, At at, Rgba? color = null, float amount = 1f)
        {
            Image track = AddTrack(parent, name, Sized(at, 640f, 64f));
            Sprite shape = Frames.Filling(track.Rect.Size.Y / 2f - BarRim);
            Image filling = track.AddImage("Filling", shape, At.Fill(BarRim), color ?? Palette.Green);
            (filling.Fill, filling.FillAmount) = (FillKind.FromLeft, amount);
            return filling;
        }

        /// <summary>A progress bar whose filling stretches from a round end, so that its far end keeps its shape too.</summary>
        public ProgressBarWidthChange AddStretchingBar(string name, At at, Rgba? color = null)
        {
            Image track = AddTrack(parent, name, Sized(at, 640f, 64f));
            float side = track.Rect.Size.Y - 2f * BarRim;
            Image filling = track.AddImage("Filling", Frames.Filling(side / 2f), At.Left(BarRim).Size(side, side), color ?? Palette.Green);
            filling.Rect.Pivot = new(0f, 0.5f);
            return filling.With(new ProgressBarWidthChange { startWidth = side, endWidth = track.Rect.Size.X - 2f * BarRim });
        }

        /// <summary>A ring that fills clockwise. The result is its filling, whose parent is the dark disc behind.</summary>
        public Image AddDial(string name, At at, Rgba? color = null, float amount = 1f)
        {
            Image filling = parent.AddImage(name, Overlays.Disc, Sized(at, 200f, 200f), Palette.Ink)
                .AddImage("Filling", Overlays.Ring, At.Fill(BarRim), color ?? Palette.Yellow);
            (filling.Fill, filling.FillAmount) = (FillKind.Radial, amount);
            return filling;
        }

        public Slider AddSlider(string name, At at, float value = 0f)
        {
            UiRect root = parent.AddRect(name, Sized(at, 560f, 90f));
            Image filling = root.AddBar("Track", At.Center().Size(root.Size.X, 48f), Palette.Yellow);
            Image knob = root.AddRect("Travel", At.Fill(24f, 0f, 24f, 0f))
                .AddImage("Knob", Frames.Round(Palette.White), At.Left(0f).Size(84f));
            return root.With(new Slider { Fill = filling.Rect, Handle = knob.Rect, Value = value });
        }

        public ColorToggleButton AddToggle(string name, At at)
        {
            SwitchLook look = parent.AddSwitchLook(name, at);
            return look.Root.Add(new ColorToggleButton
            {
                kob = look.Knob,
                kobToogleOffColor = Palette.White,
                kobToogleOffPosition = -look.OnPosition,
                kobToogleOnPosition = look.OnPosition,
                holder = look.Track,
                holderToogleOffColor = Palette.Grey,
                holderToogleOnColor = Palette.Green,
            });
        }

        /// <summary>The pieces of a switch, shown off, for a toggle of the game's own.</summary>
        public SwitchLook AddSwitchLook(string name, At at)
        {
            Image root = AddTrack(parent, name, Sized(at, 190f, 92f));
            Vector2 size = root.Rect.Size, on = new((size.X - size.Y) / 2f, 0f);
            Image track = root.AddImage("Track", Frames.Filling(size.Y / 2f - BarRim), At.Fill(BarRim), Palette.Grey);
            Image knob = root.AddImage("Knob", Frames.Round(Palette.White), At.Center(-on.X).Size(size.Y * 1.08f));
            return new(root.Owner, track.As<Base>(), knob.As<Base>(), on);
        }

        public DropDown AddDropDown(string name, At at, params IEnumerable<string> options)
        {
            Image box = parent.AddImage(name, Frames.Panel(Palette.Blue, 28f), Sized(at, 460f, 104f));
            box.AddIcon(Icons.Down, At.Right(-52f, 6f).Size(52f));
            Label caption = box.AddText("", At.Fill(30f, Frames.Lip, 90f, 0f), 44f, align: TextAlign.Left);
            return box.With(new DropDown { Options = [.. options], Caption = caption });
        }

        /// <summary>An invisible pad over the whole parent that feeds the game's pointer events.</summary>
        public Touchpad AddTouchpad(float sensitivity = 1f) => AddHitArea(parent, "Touch pad", At.Fill())
            .With(new Touchpad { horizontalSensitivity = sensitivity, verticalSensitivity = sensitivity });
    }

    /// <summary>Puts a setting's toggle on a switch, in the kit's colours. Give it the look's knob and track first.</summary>
    public static T Wire<T>(this SwitchLook look, T toggle)
        where T : SimpleToogleButton_Deprecated
    {
        (toggle.kobToogleOffPosition, toggle.kobToogleOnPosition) = (-look.OnPosition, look.OnPosition);
        (toggle.kobToogleOffColor, toggle.holderToogleOffColor, toggle.holderToogleOnColor) = (Palette.White, Palette.Grey, Palette.Green);
        return look.Root.Add(toggle);
    }

    private static Image AddTrack(Entity parent, string name, At at)
    {
        Image track = parent.AddImage(name, null, at, Palette.Ink);
        track.Sprite = Frames.Rounded(track.Rect.Size.Y / 2f);
        return track;
    }
}
