using Content.Sprites;

namespace Content.Screens;

// Green goes on, yellow costs coins, blue with a play mark is an advertisement, grey is unavailable, red closes or destroys.
public static partial class Widgets
{
    private const float ButtonWidth = 520f;
    private const float ButtonHeight = 160f;
    private const float RoundButtonSide = 128f;
    private const float PressedScale = 0.92f;

    extension(Entity parent)
    {
        /// <summary>A raised button, green unless told otherwise. Its object is named after its caption.</summary>
        public ButtonScale AddButton(string caption, At at, Rgba? color = null, Sprite? icon = null) =>
            Pressable(parent.AddButtonLook(caption, at, color, icon));

        public ButtonScale AddAdButton(string caption, At at) => parent.AddButton(caption, at, Palette.Blue, Icons.Advertisement);

        /// <summary>A yellow button with a coin, which is grey while it is not activated.</summary>
        public InactiveButtonColor AddPriceButton(string price, At at, Sprite? currency = null) =>
            parent.AddButtonLook(price, at, Palette.Yellow, currency ?? Icons.Coin).Greying();

        public ButtonScale AddRoundButton(string name, Sprite icon, At at, Rgba? color = null) =>
            Pressable(parent.AddRoundLook(name, icon, at, color));

        /// <summary>A red cross on the parent's top right corner.</summary>
        public ButtonScale AddCloseButton() => parent.AddRoundButton("Close", Icons.Cross, At.TopRight(-26f, -26f).Size(112f), Palette.Red);

        /// <summary>A square button with a large icon over a small caption, for the edges of the lobby.</summary>
        public ButtonScale AddTileButton(string caption, Sprite icon, At at, Rgba? color = null)
        {
            Image root = AddHitArea(parent, caption, Sized(at, 180f, 190f));
            Image face = root.AddImage("Face", Frames.Raised(color ?? Palette.Panel), At.Fill());
            face.AddIcon(icon, At.Fill(18f, 62f, 18f, 14f));
            face.AddText(caption, At.Bottom(0f, 44f).Size(root.Rect.Size.X - 20f, 0f), SmallSize);
            return root.With(new ButtonScale { target = face, scaleOnPress = PressedScale });
        }

        /// <summary>Bare words that can be pressed, such as "No thanks".</summary>
        public ButtonScale AddTextButton(string caption, At at)
        {
            Image root = AddHitArea(parent, caption, Sized(at, ButtonWidth, 110f));
            return root.With(new ButtonScale { target = root.AddText(caption, At.Fill(), 56f), scaleOnPress = PressedScale });
        }

        public ButtonLook AddButtonLook(string caption, At at, Rgba? color = null, Sprite? icon = null)
        {
            Image root = AddHitArea(parent, caption, Sized(at, ButtonWidth, ButtonHeight));
            float height = MathF.Min(root.Rect.Size.Y, 200f), margin = MathF.Min(30f, root.Rect.Size.X * 0.09f);
            Image face = root.AddImage("Face", Frames.Raised(color ?? Palette.Green), At.Fill());
            At content = At.Fill(margin, Frames.Lip, margin, 0f);
            return Dressed(root, face, content, icon, height * 0.6f, caption, MathF.Max(SmallSize, height * 0.42f));
        }

        public ButtonLook AddRoundLook(string name, Sprite icon, At at, Rgba? color = null)
        {
            Image root = AddHitArea(parent, name, Sized(at, RoundButtonSide, RoundButtonSide));
            float side = root.Rect.Size.Y;
            Image face = root.AddImage("Face", Frames.Round(color ?? Palette.Panel), At.Fill());
            return Dressed(root, face, At.Center(0f, side * 0.025f), icon, side * 0.6f, "", BodySize);
        }
    }

    extension(ButtonLook look)
    {
        /// <summary>Makes it a button that is grey while it is not activated.</summary>
        public InactiveButtonColor Greying() => look.Root.Add(new InactiveButtonColor
        {
            target = look.Face,
            isButtonActivated = true,
            imageGraphics = [new(look.Face, look.Face.Sprite!, Frames.Raised(Palette.Grey))],
        });
    }

    extension<T>(T button)
        where T : BaseButton
    {
        /// <summary>The button's first label.</summary>
        public Label Caption => button.FindInChildren<Label>(includeInactive: true)!;

        public T OnClick(Action handler)
        {
            button.onClick += handler;
            return button;
        }
    }

    private static Image AddHitArea(Entity parent, string name, At at) => parent.AddImage(name, null, at, Rgba.Clear).Blocking();

    private static ButtonScale Pressable(ButtonLook look) =>
        look.Root.Add(new ButtonScale { target = look.Face, scaleOnPress = PressedScale });

    private static ButtonLook Dressed(Image root, Image face, At content, Sprite? icon, float iconSide, string caption, float captionSize)
    {
        CenteredRow row = face.AddCenteredRow("Content", content);
        row.With(new FadeFollower { Leader = face, Group = row.As<GroupAlpha>() });
        if (icon is not null) row.AddIcon(icon, At.Center().Size(iconSide));
        return new(root.Owner, face, row, row.AddText(caption, At.Center(), captionSize));
    }
}
