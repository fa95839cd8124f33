using Content.Sprites;

namespace Content.Screens;

/// <summary>The kit that every screen is put together from. A widget is added to an object or to any component's object.</summary>
public static partial class Widgets
{
    public const float TitleSize = 84f;
    public const float CaptionSize = 64f;
    public const float BodySize = 48f;
    public const float SmallSize = 36f;

    private const float IconSide = 96f;

    extension(Entity parent)
    {
        /// <summary>The object itself, or the one that the component is on.</summary>
        public SceneObject Node => parent as SceneObject ?? ((Component)parent).Owner;

        /// <summary>The object's component of a type, added if it has none: <c>As&lt;Base&gt;()</c> makes any widget animatable.</summary>
        public T As<T>() where T : Component, new() => parent.Node.Get<T>() ?? parent.Node.Add(new T());

        /// <summary>Adds a component to the same object, and returns the component.</summary>
        public T With<T>(T component) where T : Component => parent.Node.Add(component);

        /// <summary>A canvas over the whole picture. Screens need a <see cref="CanvasManager"/> on it or above it.</summary>
        public SceneObject AddCanvas(string name, int sortOrder = 0)
        {
            SceneObject canvas = parent.Node.AddChild(name);
            canvas.Layer = Layers.UI;
            return canvas.Add(new Canvas { SortOrder = sortOrder }).Owner;
        }

        /// <summary>An empty rectangle that fills its parent: the root of a screen.</summary>
        public SceneObject AddScreen(string name) => parent.AddRect(name, At.Fill()).Owner;

        public UiRect AddRect(string name, At at, Vector2 usualSize = default)
        {
            SceneObject child = parent.Node.AddChild(name);
            child.Layer = Layers.UI;
            return child.Add(new UiRect
            {
                AnchorMin = at.AnchorMin,
                AnchorMax = at.AnchorMax,
                AnchoredPosition = at.Offset,
                SizeDelta = at.SizeDelta ?? usualSize,
            });
        }

        /// <summary>An empty group that can be moved, scaled and switched as one.</summary>
        public Base AddHolder(string name, At at) => parent.AddRect(name, at).As<Base>();

        /// <summary>A stretched or nine-sliced sprite; a flat colour without one.</summary>
        public Image AddImage(string name, Sprite? sprite, At at, Rgba? tint = null) =>
            parent.AddRect(name, at, sprite?.Size ?? default).With(new Image { Sprite = sprite, Color = tint ?? Rgba.White });

        /// <summary>A sprite that keeps its proportions.</summary>
        public Image AddIcon(Sprite sprite, At at, Rgba? tint = null) =>
            parent.AddRect("Icon", at, new(IconSide)).With(new Image { Sprite = sprite, KeepsAspect = true, Color = tint ?? Rgba.White });

        /// <summary>Shows a texture, such as a camera's.</summary>
        public Image AddPicture(string name, Texture texture, At at) =>
            parent.AddRect(name, at, new(texture.Width, texture.Height)).With(new Image { Texture = texture });

        /// <summary>Outlined text. Given a size, it shrinks to fit; without one it spreads from its point as aligned.</summary>
        public Label AddText(string text, At at, float size = BodySize, Rgba? color = null, TextAlign align = TextAlign.Center) =>
            parent.AddRect("Text", at)
                .With(new Label { Text = text, FontSize = size, Color = color ?? Rgba.White, OutlineColor = Palette.Ink, Align = align });

        /// <summary>Text that wraps within the size it is given.</summary>
        public Label AddParagraph(string text, At at, float size = BodySize, TextAlign align = TextAlign.Center)
        {
            Label label = parent.AddText(text, at, size, align: align);
            label.Wraps = true;
            return label;
        }

        /// <summary>Darkens everything behind, and keeps the pointer from it.</summary>
        public Base AddDimmer(float alpha = 0.86f) =>
            parent.AddImage("Dimmer", null, At.Fill(), Palette.Ink with { A = alpha }).Blocking().As<Base>();

        /// <summary>A rounded slab that keeps the pointer from what is behind.</summary>
        public Base AddPanel(string name, At at, Rgba? color = null) =>
            parent.AddImage(name, Frames.Panel(color ?? Palette.Panel), at).Blocking().As<Base>();

        /// <summary>A panel with a title ribbon across its top edge. Keep the top 110 pixels free.</summary>
        public Base AddDialog(string title, At at, Rgba? ribbon = null)
        {
            Base panel = parent.AddPanel(title, at);
            panel.AddRibbon(title, At.Top(0f, -8f).Size(MathF.Min(760f, panel.Require<UiRect>().Size.X - 120f), 170f), ribbon);
            return panel;
        }

        /// <summary>A small tile for one item of a list or a shop. It lets the pointer through.</summary>
        public Base AddCard(string name, At at, Rgba? color = null) =>
            parent.AddImage(name, Frames.Panel(color ?? Palette.Cream, 34f), at).As<Base>();

        /// <summary>A dark hollow that sets a part of a panel off.</summary>
        public Base AddWell(string name, At at, Rgba? color = null) =>
            parent.AddImage(name, Frames.Well(color ?? Palette.Navy), at).As<Base>();

        /// <summary>A see-through dark plate that keeps things legible over the world.</summary>
        public Base AddPlate(string name, At at) =>
            parent.AddImage(name, Frames.Rounded(44f), at, Palette.Ink with { A = 0.62f }).As<Base>();

        /// <summary>A title on a banner. The label's parent is the banner.</summary>
        public Label AddRibbon(string title, At at, Rgba? color = null) => parent
            .AddImage("Ribbon", Frames.Ribbon(color ?? Palette.Orange), Sized(at, 860f, 170f))
            .AddText(title, At.Fill(90f, 42f, 90f, 4f), TitleSize);

        /// <summary>Slowly turning rays with a glow, to stand behind a prize.</summary>
        public Base AddShine(At at, Rgba? color = null)
        {
            Rgba light = color ?? Palette.Yellow.Lighter(0.5f);
            Base shine = parent.AddHolder("Shine", Sized(at, 900f, 900f));
            shine.AddImage("Rays", Overlays.Rays, At.Fill(), light with { A = 0.7f }).Spinning();
            shine.AddImage("Glow", Overlays.Glow, At.Fill(shine.Require<UiRect>().Size.X / 6f), light with { A = 0.8f });
            return shine;
        }

        /// <summary>The red mark that calls for attention; by default on the parent's top right corner.</summary>
        public Base AddBadge(At? at = null)
        {
            Base badge = parent.AddHolder("Badge", Sized(at ?? At.TopRight(-14f, -14f), 68f, 68f));
            badge.AddIcon(Icons.Exclamation, At.Fill()).Blinking();
            return badge;
        }

        /// <summary>A word on a small coloured chip, such as "NEW". The label's parent is the chip.</summary>
        public Label AddChip(string text, At at, Rgba? color = null) => parent
            .AddImage("Chip", Frames.Panel(color ?? Palette.Red, 26f), Sized(at, 150f, 76f))
            .AddText(text, At.Fill(14f, Frames.Lip, 14f, 2f), SmallSize);

        /// <summary>A pointing hand whose fingertip is at the given place.</summary>
        public Base AddHand(At at)
        {
            Image hand = parent.AddImage("Hand", Icons.Hand, Sized(at, 200f, 200f));
            hand.Rect.Pivot = Icons.Fingertip;
            return hand.Tilted(20f).As<Base>();
        }
    }

    extension<T>(T widget)
        where T : Entity
    {
        public T Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            widget.Node.SetActive(false);
            return widget;
        }

        /// <summary>Takes the pointer on its whole rectangle, so that nothing behind gets it.</summary>
        public T Blocking()
        {
            Control.EnableHits(widget.Node);
            return widget;
        }

        /// <summary>Cuts its children off at its rectangle.</summary>
        public T Masking()
        {
            widget.As<RectMask>();
            return widget;
        }

        /// <summary>Turned anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            widget.Node.LocalEulerAngles = new(0f, 0f, degrees);
            return widget;
        }

        /// <summary>Turns for ever, by degrees a second; clockwise on the screen unless told otherwise.</summary>
        public T Spinning(Vector3? speed = null)
        {
            widget.As<IdleMotion>().Spin = speed ?? new(0f, 0f, -20f);
            return widget;
        }

        /// <summary>Swells and shrinks for ever. It owns the object's scale, so put it on a child of whatever the game scales.</summary>
        public T Pulsing(float amount = 0.05f)
        {
            widget.As<IdleMotion>().Pulse = amount;
            return widget;
        }

        /// <summary>Swings to and fro about its place for ever.</summary>
        public T Swaying(Vector3 reach)
        {
            widget.As<IdleMotion>().Sway = reach;
            return widget;
        }
    }

    private static At Sized(At at, float width, float height) => at.SizeDelta is null ? at.Size(width, height) : at;
}
