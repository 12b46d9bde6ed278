/*
 * Checks where rectangles end up after anchors, canvas scaling and layout components have had
 * their say. A test builds a hierarchy, steps the host so that layout runs, and compares world
 * rectangles in pixels. Several tests then change a child or a setting and step again, to show
 * that the layout follows.
 */
namespace Varnok.Engine.Tests;

public sealed class LayoutTests : CanvasFixture
{
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(720, 960, 1440, 1920)]
    [InlineData(540, 1260, 1080, 2520)]
    public void A_scaled_canvas_follows_the_screen_and_keeps_the_reference_size_inside(int width, int height, int across, int up)
    {
        // The scale is the smaller of width / 1080 and height / 1920, here 0.5 in each case. A
        // screen of 720 by 960 thus gives 1440 by 1920, so the reference size always fits.
        var canvas = NewCanvas(CanvasMode.Scaled);
        var corner = canvas.AddChild("Panel").Stretch().AddChild("Corner").Place(Vector2.One, new Vector2(200), new Vector2(-100));

        (Host.World.Display.Width, Host.World.Display.Height) = (width, height);
        Host.Step();

        Assert.Equal(new Vector2(across, up), canvas.Size);
        AssertNear(new Rect(width - 100, height - 100, 100, 100), corner.WorldRect);
    }

    [Fact]
    public void Positions_and_offsets_agree_with_the_anchors_and_survive_copying()
    {
        // The insets leave 60 by 40. Moved to (15, 25), the strip ends at (75, 65), and setting
        // OffsetMin moves only the lower left corner, giving 70 by 60. The copy keeps its offsets,
        // so in a parent 100 larger it grows by 100 each way.
        var template = Box(Root, 0, 0, 100, 100).AddChild("Strip").Stretch(new Insets(10, 20, 30, 40));
        template.Pivot = Vector2.Zero;
        template.Position = new Vector3(15, 25, 0);
        template.OffsetMin = new Vector2(5);
        AssertNear(new Rect(5, 5, 70, 60), template.WorldRect);

        var copy = (RectTransform)template.SceneObject.Instantiate(Box(Root, 100, 100, 200, 200)).Transform;

        AssertNear(new Rect(105, 105, 170, 160), copy.WorldRect);
    }

    [Fact]
    public void A_row_shares_spare_room_and_follows_changes_of_its_children()
    {
        var row = Box(Root, 0, 0, 400, 100);
        // Padding, spacing and the first child leave 400 - 20 - 20 - 60 = 300, shared 1 to 2 as
        // 100 and 200.
        Put(row, new RowLayout { Spacing = 10, Padding = new Insets(10), StretchAcross = true });
        var (first, second, third) = (Box(row, 0, 0, 60, 1), Box(row, 0, 0, 1, 1), Box(row, 0, 0, 1, 1));
        var wide = Put(second, new LayoutElement { Flex = 1 });
        Put(third, new LayoutElement { Flex = 2 });
        Host.Step();
        AssertNear(new Rect(80, 10, 100, 80), second.WorldRect);

        // The preferred 150 is taken first, and the other 150 is shared as 50 and 100. The second
        // child is then 200 wide, and the third starts at 80 + 200 + 10 = 290.
        wide.PreferredSize = new Vector2(150, -1);
        Host.Step();
        AssertNear(new Rect(290, 10, 100, 80), third.WorldRect);

        third.SiblingIndex = 0;
        Host.Step();
        AssertNear(new Rect(120, 10, 60, 80), first.WorldRect);

        third.SceneObject.SetActive(false);
        Host.Step();
        AssertNear(new Rect(80, 10, 310, 80), second.WorldRect);

        // With no flexible child left, the first keeps its 60 and is centred: (400 - 60) / 2 =
        // 170.
        second.SceneObject.DestroyImmediately();
        Host.Step();
        AssertNear(new Rect(170, 10, 60, 80), first.WorldRect);
    }

    [Fact]
    public void A_fitted_column_grows_with_the_wrapped_text_inside_it()
    {
        var column = Box(Root, 0, 500, 100, 0);
        Put(column, new ColumnLayout { StretchAcross = true });
        Put(column, new ContentFitter { FitHeight = true });
        var text = column.AddChild("Text");
        var label = Put(text, new Label { Text = "short", FontSize = 20, Wrap = true });
        Put(text, new ContentFitter { FitHeight = true });
        var footer = Box(column, 0, 0, 10, 40);
        Host.Step();
        Assert.Equal(60, column.Size.Y);

        // Ten glyphs fit a line, so this wraps into three lines of 20. With the footer the column
        // is 100 high, and it grows both ways from its centre at 500. One step must settle the
        // text and the column around it.
        label.Text = "words that take up three";
        Host.Step();

        AssertNear(new Rect(0, 450, 100, 100), column.WorldRect);
        AssertNear(new Rect(0, 450, 100, 40), footer.WorldRect);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_an_aspect_fitter_follows_its_parent()
    {
        var grid = Box(Root, 0, 0, 300, 300);
        var layout = new GridLayout { Columns = 2, CellSize = new(100, 50), Spacing = new(10), Alignment = Alignment.TopLeft };
        Put(grid, layout);
        var cells = Enumerable.Range(0, 3).Select(_ => grid.AddChild("Cell")).ToList();
        var picture = cells[2].AddChild("Picture");
        // The largest square in a cell of 100 by 50 is 50 wide and centred at x = 25. With cells
        // 140 high the width becomes the limit, and the square is 100.
        Put(picture, new AspectFitter { AspectRatio = 1 });
        Host.Step();
        AssertNear(new Rect(110, 250, 100, 50), cells[1].WorldRect);
        AssertNear(new Rect(25, 190, 50, 50), picture.WorldRect);

        layout.CellSize = new Vector2(100, 140);
        Host.Step();

        AssertNear(new Rect(0, 30, 100, 100), picture.WorldRect);
    }
}
