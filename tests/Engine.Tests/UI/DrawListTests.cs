/*
 * Checks the quads that the interface produces from images, labels and canvases. Tests build a
 * small hierarchy with the fixture's helpers, call Draw and compare the order, area, colour, clip
 * or glyphs of the quads. Expected numbers follow from the 540 by 960 canvas and the even font.
 * The last test measures memory over repeated layout and drawing.
 */
namespace Varnok.Engine.Tests;

public sealed class DrawListTests : CanvasFixture
{
    /// <summary>
    /// The borders of 10 take a quarter of the picture's 40 on each side.
    /// </summary>
    private static readonly Sprite Frame = new VectorSprite { Svg = "", Size = new Vector2(40), Border = new Vector4(10) };

    [Fact]
    public void Graphics_are_drawn_by_sorting_order_then_hierarchy_with_inherited_alpha_and_clip()
    {
        var panel = Box(Root, 0, 0, 100, 100);
        Put(panel, new CanvasGroup { Alpha = 0.5f });
        Put(panel, new RectClip());
        // Its own canvas draws it last, yet it still inherits from the panel: alpha is 0.5 * 0.5 =
        // 0.25 and the clip stays 100 wide.
        var raised = Box(panel, 50, 50, 100, 100);
        Put(raised, new Canvas { SortingOrder = 1 });
        Put(raised, new CanvasGroup { Alpha = 0.5f });
        Put(raised, new Image());
        // Lies wholly outside the panel's clip, so no quad is expected for it, nor for the
        // inactive box after it.
        Put(Box(panel, 200, 0, 10, 10), new Image());
        Put(Box(panel, 0, 0, 10, 10), new Image()).SceneObject.SetActive(false);
        Put(Box(panel, 0, 0, 20, 20), new Image());
        Put(Box(Root, 0, 0, 30, 30), new Image());

        Assert.Equal(
            [(20, 0.5f, 100), (30, 1, 540), (100, 0.25f, 100)],
            Draw().Select(quad => ((int)Area(quad).Width, quad.Color.A, (int)quad.Clip.Width)));
    }

    [Fact]
    public void Nine_slice_corners_keep_their_size_and_a_fill_cuts_the_picture_off()
    {
        var image = Put(Box(Root, 0, 0, 200, 100), new Image { Sprite = Frame });
        Assert.Equal(9, Draw().Length);
        AssertNear(new Rect(190, 90, 10, 10), Area(Draw()[^1]));

        // The cut at x = 100 is the middle of the stretched centre part, which shows the picture
        // from 0.25 to 0.75, hence 0.5.
        image.FillAmount = 0.5f;
        Assert.Equal(new UIVertex(new Vector2(100), new Vector2(0.5f, 1)), Draw()[^1].C);

        image.FillAmount = 1;
        // Two borders of 10 don't fit into a height of 10, so corners are halved in both
        // directions.
        image.RectTransform.Size = new Vector2(200, 10);
        Assert.Equal(new Vector2(5), Area(Draw()[0]).Size);
    }

    [Fact]
    public void A_clockwise_fill_covers_its_share_of_the_square_from_the_top()
    {
        // A quarter turn clockwise from the top covers the upper right quarter of the square.
        Put(Box(Root, 0, 0, 100, 100), new Image { Fill = FillMode.Clockwise, FillAmount = 0.25f });

        var corners = Draw().SelectMany(quad => new[] { quad.A, quad.B, quad.C }).Select(corner => new Vector3(corner.Position, 0));

        var covered = Bounds.Around([.. corners]);
        AssertNear(new Rect(50, 50, 50, 50), new Rect(covered.Min.XY, covered.Size.XY));
    }

    [Fact]
    public void A_world_canvas_is_projected_under_the_screen_and_is_gone_behind_the_camera()
    {
        // At distance 10 a field of 90 degrees shows 20 units over 960 pixels, or 48 a unit. The
        // sign of 2 by 1 thus becomes 96 by 48 around the screen's centre, and comes first in the
        // list although it was created last.
        Scenes.Create("Camera").Add(new Camera { FieldOfView = 90 });
        Put(Box(Root, 0, 0, 10, 10), new Image());
        var sign = NewCanvas(CanvasMode.World);
        (sign.Size, sign.Position) = (new Vector2(2, 1), new Vector3(0, 0, 10));
        Put(sign, new Image());

        AssertNear(new Rect(222, 456, 96, 48), Area(Draw()[0]));
        Assert.Null(Host.World.UI.TopmostAt(Screen.Size / 2));

        sign.Position = new Vector3(0, 0, -10);
        Assert.Single(Draw());
    }

    [Theory]
    [InlineData("one two three", true, "onetwo|three")]
    [InlineData("one two three", false, "onetwothree")]
    [InlineData("a\nb", false, "a|b")]
    [InlineData("unbreakableword", true, "unbreakabl|eword")]
    [InlineData("<color=red>a</color><b>1<2", false, "a<b>1<2")]
    public void Text_breaks_into_lines(string text, bool wrap, string lines)
    {
        // Ten glyphs of 10 fit across the box. Spaces draw no quad, a word too long for a line is
        // split, and text that only looks like a tag is kept.
        Put(Box(Root, 200, 200, 100, 100), new Label { Text = text, FontSize = 20, Wrap = wrap });

        var drawn = Draw().GroupBy(quad => quad.A.Position.Y).Select(line => string.Concat(line.Select(quad => quad.Glyph)));

        Assert.Equal(lines, string.Join('|', drawn));
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 0, 84)]
    [InlineData(Alignment.Center, 40, 44)]
    [InlineData(Alignment.BottomRight, 80, 4)]
    public void Alignment_places_the_pen(Alignment alignment, float x, float y)
    {
        // The quad's lower corner sits on the baseline, 0.2 * 20 = 4 above the bottom of the line.
        // At the top left that is 100 - 20 + 4 = 84.
        Put(Box(Root, 0, 0, 100, 100), new Label { Text = "ab", FontSize = 20, Alignment = alignment });

        AssertNear(new Rect(x, y, 20, 20), Area(Draw()[0]));
    }

    [Fact]
    public void Long_text_shrinks_to_fit_but_not_below_the_minimum_and_grows_back()
    {
        // Ten glyphs are five em wide, so 20 fills the width of 100. Fifty would need 4 and stop
        // at the minimum, while two are limited by the height of 40.
        var label = Put(Box(Root, 0, 0, 100, 40), new Label { Text = "1234567890", ShrinkToFit = true, MinFontSize = 10 });
        Assert.InRange(label.ShownFontSize, 19.5f, 20.01f);

        label.Text = new string('9', 50);
        Assert.Equal(10, label.ShownFontSize);

        label.Text = "12";
        Assert.Equal(40, label.ShownFontSize);
    }

    [Fact]
    public void Tags_colour_glyphs_and_insert_sprites_over_the_outlines()
    {
        // The sprite keeps its own colour inside the colour tag, and index 7 draws nothing as the
        // list holds one sprite. Outlines come before the glyphs, so that none covers a neighbour.
        var text = "<color=#00FF00>a<sprite=0></color>b<sprite=7>";
        Put(Box(Root, 0, 0, 300, 100), new Label { Text = text, OutlineWidth = 4, Sprites = [Frame] });

        Assert.Equal(
            [
                (UIQuadKind.GlyphOutline, Color.Black), (UIQuadKind.GlyphOutline, Color.Black),
                (UIQuadKind.Glyph, new Color(0, 1, 0)), (UIQuadKind.Sprite, Color.White), (UIQuadKind.Glyph, Color.White),
            ],
            Draw().Select(quad => (quad.Kind, quad.Color)));
    }

    [Fact]
    public void Laying_out_and_drawing_a_changing_interface_allocates_nothing()
    {
        var row = Box(Root, 0, 0, 500, 100);
        Put(row, new RowLayout());
        Put(row, new Image { Sprite = Frame });
        var cells = Enumerable.Range(0, 20).Select(i => Box(row, 0, 0, 20, 20)).ToList();
        foreach (var cell in cells)
        {
            Put(cell, new Canvas { SortingOrder = -cell.SiblingIndex });
            Put(cell, new Label { Text = "<color=red>12</color>3", ShrinkToFit = true, OutlineWidth = 2 });
        }

        // The first round lets buffers grow to their full size, so only the second is measured.
        RunFrames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunFrames()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                // A new size in each frame forces a fresh layout; otherwise the test could pass
                // with no layout work done.
                cells[0].Size = new Vector2(20 + frame);
                Host.Step();
                Host.World.UI.BuildDrawList();
            }
        }
    }
}
