/*
 * Checks which object receives a press, release or click, and how buttons and scroll views change
 * that. AddTarget builds a handler whose child image is what the pointer hits, and its Recorder
 * writes the calls it receives into _events. Tests drive the host's pointer at fixed points and
 * compare those marks, or the content's position, with what is expected.
 */
namespace Varnok.Engine.Tests;

public sealed class PointerTests : CanvasFixture
{
    private static readonly Vector2 Inside = new(50);
    private static readonly Vector2 Outside = new(400);

    private readonly List<string> _events = [];

    [Theory]
    [InlineData("plain", "down up click")]
    [InlineData("covered", "")]
    [InlineData("covered by a lower canvas", "down up click")]
    [InlineData("covered by a label", "down up click")]
    [InlineData("transparent", "down up click")]
    [InlineData("not blocking", "")]
    [InlineData("clipped away", "")]
    [InlineData("scaled to nothing", "")]
    public void A_tap_reaches_the_handler_above_the_topmost_graphic(string situation, string expected)
    {
        // The parent is smaller than its target, so the tapped point lies outside it, and clipping
        // to the parent hides the target there.
        var parent = Box(Root, 0, 0, 10, 10);
        var target = AddTarget(parent);
        var cover = Box(Root, 0, 0, 100, 100);
        // An image on top takes the tap even with no handler above it, while a label lets it
        // through.
        if (situation.StartsWith("covered", StringComparison.Ordinal))
            Put<Graphic>(cover, situation == "covered by a label" ? new Label() : new Image());
        switch (situation)
        {
            case "covered by a lower canvas": Put(cover, new Canvas { SortingOrder = -1 }); break;
            case "transparent": Put(parent, new CanvasGroup { Alpha = 0 }); break;
            case "not blocking": Put(parent, new CanvasGroup { BlocksRaycasts = false }); break;
            case "clipped away": Put(parent, new RectClip()); break;
            case "scaled to nothing": target.LocalScale = Vector3.Zero; break;
        }

        Host.Click(Inside);

        Assert.Equal(expected, string.Join(' ', _events));
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_on_a_hidden_object_is_released_without_a_click()
    {
        var target = AddTarget(Root);

        // A press belongs to the object it began on: that object gets the release wherever it
        // happens, even when hidden by then. The drag that starts outside therefore gives no marks
        // at all.
        Host.Drag(Inside, Outside);
        Host.Drag(Outside, Inside);
        Host.Press(Inside);
        target.SceneObject.SetActive(false);
        Host.Release(Inside);

        Assert.Equal(["down", "up", "down", "up"], _events);
    }

    [Fact]
    public void A_button_that_is_off_or_in_a_group_that_is_off_stops_the_finger_without_a_click()
    {
        // This target lies behind the button, so a tap leaking through a disabled button would
        // show up in _events.
        AddTarget(Root);
        var group = Put(Root, new CanvasGroup());
        var face = Put(Box(Root, 0, 0, 100, 100), new Image());
        var button = face.SceneObject.Add(new Button { TintTarget = face, Interactable = false });
        button.Clicked += () => _events.Add("button");

        Host.Click(button);
        Assert.Equal(button.DisabledTint, Draw()[^1].Color);
        (button.Interactable, group.Interactable) = (true, false);
        Host.Click(button);
        Assert.Empty(_events);

        group.Interactable = true;
        Host.Click(button);
        Assert.Equal(["button"], _events);
    }

    [Fact]
    public void Dragging_a_list_cancels_the_click_glides_on_and_comes_to_rest_at_its_end()
    {
        var view = Box(Root, 0, 0, 200, 100);
        var content = Box(view, 0, 0, 300, 100);
        AddTarget(content);
        var scroll = Put(view, new ScrollView { Content = content, Horizontal = true });

        // The finger moves 60 to the left; the bound of -80 leaves room for the glide. Its upward
        // movement must not count, as the view scrolls only horizontally.
        Host.Drag(new Vector2(90, 50), new Vector2(30, 70), frames: 4);
        Assert.Equal(["down", "up"], _events);
        Assert.InRange(content.WorldRect.Min.X, -80, -60);

        Host.Run(3);
        // The content can move no further than 200 - 300 = -100, where its right edge meets the
        // view's.
        AssertNear(new Rect(-100, 0, 300, 100), content.WorldRect);

        scroll.Enabled = false;
        // The target has scrolled out to the left, so the view needs a graphic of its own for the
        // press to hit.
        Put(view, new Image());
        Host.Drag(Inside, Outside);
        AssertNear(new Rect(-100, 0, 300, 100), content.WorldRect);
    }

    private RectTransform AddTarget(RectTransform parent)
    {
        // The handler itself has no graphic, so a hit on the face has to travel up to its parent.
        var target = Box(parent, 0, 0, 100, 100);
        Put(target, new Recorder(_events));
        Put(target.AddChild("Face").Stretch(), new Image());
        return target;
    }

    private sealed class Recorder(List<string> events) : Component, IPressHandler, IClickHandler
    {
        public void HandlePointerDown(PointerData data) => events.Add("down");

        public void HandlePointerUp(PointerData data) => events.Add("up");

        public void HandlePointerClick(PointerData data) => events.Add("click");
    }
}
