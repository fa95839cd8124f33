namespace Content.Screens;

public static partial class Widgets
{
    extension(Entity parent)
    {
        /// <summary>A row that keeps itself centred as its children change. Add them at <c>At.Center()</c>.</summary>
        public CenteredRow AddCenteredRow(string name, At at, float spacing = 14f) =>
            parent.AddRect(name, at).With(new CenteredRow { Spacing = spacing });

        /// <summary>An icon and a text that stay centred together, such as a price. The label's parent is the pair.</summary>
        public Label AddIconText(Sprite icon, string text, At at, float size = CaptionSize)
        {
            CenteredRow row = parent.AddCenteredRow("Icon and text", at, size * 0.2f);
            row.AddIcon(icon, At.Center().Size(size * 1.3f));
            return row.AddText(text, At.Center(), size);
        }

        /// <summary>An icon before a text that does not change, such as a line of an offer, centred as a pair.</summary>
        public TextWithImage AddIconLine(Sprite icon, string text, At at, float size = CaptionSize)
        {
            UiRect pair = parent.AddRect("Icon and line", at);
            Image image = pair.AddIcon(icon, At.Center().Size(size * 1.3f));
            Label label = pair.AddText("", At.Center(), size);
            TextWithImage line = pair.With(new TextWithImage
            {
                leftComponent = image.As<Base>(),
                rightComponent = label.As<BaseText>(),
                distanceBetween = size * 0.2f,
            });
            line.SetText(text);
            return line;
        }

        /// <summary>Lays the object's present children out side by side, about its middle; the game may lay them out again.</summary>
        public BaseHorizontalLayoutGroup AsRow(float spacing = 20f) => LaidOut(parent, new BaseHorizontalLayoutGroup(), spacing);

        public BaseVerticalLayoutGroup AsColumn(float spacing = 20f) => LaidOut(parent, new BaseVerticalLayoutGroup(), spacing);

        public BaseMatrixLayoutGroup AsGrid(int columns, float spacing = 20f) =>
            LaidOut(parent, new BaseMatrixLayoutGroup { columns = columns, verticalSpacing = spacing }, spacing);

        /// <summary>A masked window that scrolls up and down. Add to its <c>Content</c>, anchored at the top.</summary>
        public ScrollView AddScrollView(string name, At at, float contentHeight)
        {
            UiRect window = parent.AddRect(name, at).Masking();
            UiRect content = window.AddRect("Content", At.Top(0f, 0f).Size(window.Size.X, contentHeight));
            content.Pivot = new(0.5f, 1f);
            return window.With(new ScrollView { Content = content });
        }

        /// <summary>Masked pages that are swiped sideways. Fill it with <c>AddPage</c>.</summary>
        public PagedList AddPagedList(string name, At at)
        {
            UiRect window = parent.AddRect(name, at).Masking();
            return window.With(new PagedList { Content = window.AddRect("Pages", At.Fill()) });
        }
    }

    public static UiRect AddPage(this PagedList list) => list.Content.AddRect($"Page {list.PageCount + 1}", At.Fill());

    private static T LaidOut<T>(Entity parent, T group, float spacing)
        where T : IBaseLayoutGroup
    {
        (group.spacing, group.align) = (spacing, IBaseLayoutGroup.Align.Center);
        // A nested group is the one that knows its size, rather than a plain holder on the same object.
        group.elements = [.. parent.Node.Children.Select(child => child.Get<IBaseLayoutGroup>() ?? child.As<Base>())];
        parent.With(group).UpdateLayout();
        return group;
    }
}
