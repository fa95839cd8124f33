/*
 * Checks text that appears letter by letter and the layout groups that place elements in pairs,
 * rows, columns and grids. Each test builds boxes under the shared Root, mostly through Cell, runs
 * the layout or some time, and compares anchored positions, which refer to the centres of the
 * boxes.
 */
using Engine.Tests;

namespace Quorvin.Tests;

public sealed class TextAndLayoutTests : InterfaceTest
{
    [Fact]
    public void TextIsRevealedCharacterByCharacterAndAnEmptyOneAtOnce()
    {
        BaseRichText text = Box(Root).Add(new Label { Text = "abcd" }).Owner.Add<BaseRichText>();
        text.SequenceTextCharactersShow(1f);
        // Four characters over one second take 0.25 seconds each, so 0.6 seconds shows two; the
        // next 0.5 passes the full second.
        RunSeconds(0.6f);
        Assert.Equal("ab", text.TextComponent.Text);
        RunSeconds(0.5f);
        Assert.Equal("abcd", text.TextComponent.Text);

        int finished = 0;
        // An empty text has no character to wait for, yet both the callback and the WhenDone
        // continuation must still fire.
        text.AnimateTextCharacterShow("", "", 1f, () => finished++);
        text.SequenceTextCharactersShow(1f).WhenDone(() => finished++);
        RunFrames();
        Assert.Equal(2, finished);
    }

    [Fact]
    public void ATextAndItsImageAreCentredAsAPair()
    {
        Base image = Cell(40f, 40f);
        BaseText text = Box(Root).Add<Label>().Owner.Add<BaseText>();
        Root.Add(new TextWithImage { leftComponent = image, rightComponent = text, distanceBetween = 10f }).SetText("1200");

        // The pair is 40 + 10 + text width wide. For a text 50 wide, half is 50, the image centre
        // is at -30 and the text centre at 25.
        float half = (text.GetPreferredWidth() + 50f) / 2f;
        Assert.Equal(20f - half, image.GetAnchoredPositionX(), tolerance: 0.01f);
        Assert.Equal(half - text.GetPreferredWidth() / 2f, text.GetAnchoredPositionX(), tolerance: 0.01f);
    }

    [Fact]
    public void ARowSkipsInactiveElements()
    {
        Base[] cells = [Cell(100f, 10f), Cell(50f, 10f), Cell(70f, 10f), Cell(100f, 10f)];
        cells[2].Deactivate();
        Root.Add(new BaseHorizontalLayoutGroup { elements = cells, spacing = 10f, align = IBaseLayoutGroup.Align.Center }).UpdateLayout();
        // The active cells take 100 + 50 + 100 and two gaps of 10, 270 in all, so the row starts
        // at -135 and the centres fall at -85, 0 and 85. The inactive cell adds neither width nor
        // gap and keeps its 0.
        Assert.Equal([-85f, 0f, 0f, 85f], cells.Select(cell => cell.GetAnchoredPositionX()));
    }

    /// <summary>
    /// The heights 20 and 40 with a gap of 5 make 65. Top counts down from 0, giving -10 and -45;
    /// Bottom ends at 0, giving 55 and 20. Left is no vertical alignment, so the plain column
    /// leaves both at 0, while the linear one steps down by 20 + 5 whatever the alignment.
    /// </summary>
    [Theory]
    [InlineData(false, IBaseLayoutGroup.Align.Top, -10f, -45f)]
    [InlineData(false, IBaseLayoutGroup.Align.Bottom, 55f, 20f)]
    [InlineData(false, IBaseLayoutGroup.Align.Left, 0f, 0f)]
    [InlineData(true, IBaseLayoutGroup.Align.Left, 0f, -25f)]
    public void AColumnStacksDownwards(bool isLinear, IBaseLayoutGroup.Align align, float first, float second)
    {
        IBaseLayoutGroup group = isLinear ? new LinearVerticalLayoutGroup() : new BaseVerticalLayoutGroup();
        (group.elements, group.spacing, group.align) = ([Cell(10f, 20f), Cell(10f, 40f)], 5f, align);
        Root.Add(group).UpdateLayout();
        Assert.Equal([first, second], group.elements.Select(cell => cell.GetAnchoredPositionY()));
    }

    [Fact]
    public void AGridMayBeEmptyAndCentresOnItsFullRows()
    {
        var grid = new BaseMatrixLayoutGroup { columns = 2, spacing = 10f, verticalSpacing = 20f, align = IBaseLayoutGroup.Align.Center };
        // This first layout runs before the grid has any elements and must simply not fail.
        Root.Add(grid).UpdateLayout();

        for (int i = 0; i < 5; i++) Cell(100f, 50f);
        grid.FindChildrenElements();
        grid.UpdateLayout();

        // Columns are 110 apart and rows 70. Only the two full rows are centred, at 35 and -35;
        // the fifth cell hangs below at -105 and stays in the left column.
        Vector2[] expected = [new(-55f, 35f), new(55f, 35f), new(-55f, -35f), new(55f, -35f), new(-55f, -105f)];
        Assert.Equal(expected, grid.elements.Select(cell => cell.GetAnchoredPosition()));
    }

    private Base Cell(float width, float height) => Box(Root, width, height).Add<Base>();
}
