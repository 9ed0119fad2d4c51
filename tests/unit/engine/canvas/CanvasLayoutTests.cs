/// <summary>
/// Checks where rectangles, layout groups and text end up, in exact numbers worked out from a
/// canvas of 1080 by 1920 units with its origin at the bottom left. Tests place elements, run a
/// frame where layout has to settle, then compare screen rectangles, or the bounds and colours of
/// the vertices in a label's mesh.
/// </summary>
public class CanvasLayoutTests : CanvasTest
{
    [Fact]
    public void RectanglesFollowTheirAnchorsThroughResizesAndMoves()
    {
        AnchoredRect panel = AnchoredRect.Create("Panel", Canvas.Rect).Stretch(new Insets(40, 100, 40, 0));
        AnchoredRect corner = AnchoredRect.Create("Corner", panel).Pin(Align.TopRight, new Vector2(-10, -10));
        // The panel's top right is (1040, 1820). Ten inwards gives (1030, 1810), and the size of
        // 100 puts the lower left at (930, 1710).
        Assert.Equal(new Rect(930, 1710, 100, 100), corner.ScreenRect);

        Display.Resize(540, 1200);
        RunFrames();
        // 540 pixels still show 1080 units, a scale of 0.5, so the canvas is 2400 high and the
        // panel 2400 - 100. On screen the corner's numbers are halved.
        Assert.Equal(new Vector2(1000, 2300), panel.Size);
        Assert.Equal(new Rect(465, 1095, 50, 50), corner.ScreenRect);

        corner.Position = new Vector3(520, 1150, 0);
        // (520, 1150) in pixels is (1040, 2300) in units, exactly the panel's top right.
        AssertNear(Vector2.Zero, corner.AnchoredPosition);
        corner.SetParent(Canvas.Rect, keepWorldPose: true);
        // The same point measured from the canvas's top right, (1080, 2400).
        AssertNear(new Vector2(-40, -100), corner.AnchoredPosition);
    }

    [Fact]
    public void NestedGroupsSettleInOneFrameAndSkipHiddenChildren()
    {
        var column = Place(
            new ColumnLayout
            {
                Spacing = 10,
                Padding = new(20),
                Fit = Fit.Height,
                Stretch = true,
            },
            500
        );
        var row = Place(new RowLayout { Spacing = 5, Fit = Fit.Height }, parent: column.Rect);
        Image icon = Place(new Image(), 60, 80, row.Rect);
        Place(new Image(), 300, 300, row.Rect).Owner.Active = false;
        Image rest = Place(new Image(), 1, 40, row.Rect);
        // Growing takes what the row has left: 460 inside the padding, less 60 for the icon and 5
        // of spacing, is 395.
        rest.Rect.Grow = 1;
        var grid = Place(new GridLayout { Columns = 2, Fit = Fit.Height }, parent: column.Rect);
        Image[] cells = [.. Enumerable.Range(0, 3).Select(_ => Place(new Image(), parent: grid.Rect))];
        RunFrames();

        // Height is 20 + 80 + 10 + 200 + 20 = 330. The hidden 300 high image would have made the
        // row taller.
        Assert.Equal(new Rect(290, 795, 500, 330), column.Rect.ScreenRect);
        Assert.Equal(new Rect(310, 1025, 60, 80), icon.Rect.ScreenRect);
        Assert.Equal(new Rect(375, 1045, 395, 40), rest.Rect.ScreenRect);
        Assert.Equal(new Rect(540, 915, 100, 100), cells[1].Rect.ScreenRect);
        // The odd cell is centred in its row: 540 - 50 = 490.
        Assert.Equal(new Rect(490, 815, 100, 100), cells[2].Rect.ScreenRect);
    }

    [Theory]
    [InlineData("one", 1)]
    [InlineData("first second third", 3)]
    [InlineData("a\n\nb", 3)]
    [InlineData("关卡关卡关卡关卡", 3)]
    [InlineData("关卡关！关卡", 3)]
    [InlineData("<color=#ff0000>one</color>", 1)]
    public void TextWrapsBetweenWordsAndIdeographsButNotBeforePunctuation(string text, int lines)
    {
        Label label = Place(
            new Label
            {
                Text = text,
                Wrap = true,
                LineSpacing = 1,
                Fit = Fit.Height,
            },
            150
        );
        RunFrames();
        // Three ideographs fit a line, so eight need three lines. "关卡关！关卡" would fit two, but the
        // mark may not begin a line and takes the 关 before it down. Empty lines count; tags take
        // no width.
        Assert.Equal(lines * label.FontSize, label.Rect.Height);
        Assert.InRange(GraphicMesh.BoundsOf(label.Mesh.Vertices).Width, 10, 155);
    }

    [Fact]
    public void ShrunkTextStaysInsideItsRectangleAndGrowsBack()
    {
        Label label = Place(
            new Label
            {
                Text = "A rather long name",
                ShrinkToFit = true,
                Outline = 0.1f,
            },
            200,
            50
        );
        // The lower bound catches text shrunk further than it needs to be.
        Assert.InRange(GraphicMesh.BoundsOf(label.Mesh.Vertices).Width, 180, 203);
        label.Text = "Bo";
        Assert.Equal(label.FontSize, label.ShownFontSize);
    }

    [Fact]
    public void TagsColourTextUnlessTheyAreSwitchedOff()
    {
        Label label = Place(new Label { Text = "a<color=#ff0000>b</color>c" });
        Assert.Equal(
            [Color.White, Color.Red, Color.White],
            label.Mesh.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)
        );
        label.Tags = false;
        // A character is four vertices. With tags read there are 3 characters; without, all 26 are
        // drawn.
        Assert.Equal(label.Text.Length * 4, label.Mesh.Vertices.Length);
    }
}
