/*
 * Checks small scene effects: swaying trees, squashing crates, pressed buttons and unit routes.
 * Each test builds its component on a bare scene object, lets the shared _host advance the clock
 * where time matters, and reads the resulting transform or events. The expected angles and scales
 * follow from the values set in the test.
 */
namespace Varnok.Squad.Tests;

public sealed class DecorationTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_spot_grows_a_tree_that_sways_half_as_far_about_x()
    {
        var template = new SceneObject("Tree");
        // One amplitude, one speed and two equal scales leave nothing to chance. After one second
        // at pi radians per second the sway is at its negative end: -4 degrees about z reads as
        // 356, and half of that about x as 358.
        template.Add(new TreeAnimation { amplitudes = [4], rotSpeeds = [MathF.PI] });
        var spot = Scenes.Create("Spot").Add(new TreeController { treeTemplates = [template], scale = [2, 2] });

        _host.Run(1);

        var tree = Assert.Single(spot.Transform.Children);
        Assert.Equal(new Vector3(2), tree.LocalScale);
        Assert.Equal(358, tree.LocalEulerAngles.X, 0.05);
        Assert.Equal(356, tree.LocalEulerAngles.Z, 0.05);
    }

    [Fact]
    public void A_squash_that_is_cut_short_by_the_spring_back_never_reports_its_end()
    {
        var squash = Scenes.Create("Crate").Add<DoAnimations>();
        List<string> ends = [];
        squash.ON_SCALE_IN_ANIMATION_FINISHED += () => ends.Add("in");
        squash.ON_SCALE_OUT_ANIMATION_FINISHED += () => ends.Add("out");

        squash.DoScaleInAnimation();
        _host.Step(2);
        // The squash is still under way after two frames, so starting the spring back drops its
        // "in" event for good.
        squash.DoScaleOutAnimation();
        _host.Run(0.4);

        Assert.Equal(["out"], ends);
        Assert.Equal(Vector3.One, squash.Transform.LocalScale);
    }

    /// <summary>
    /// Null stands for a node without a Button. The flag matters only there; a Button that is
    /// switched off blocks the squeeze even when the flag is false.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.9f)]
    [InlineData(false, false, 1)]
    [InlineData(null, true, 1)]
    [InlineData(null, false, 0.9f)]
    public void Only_what_can_be_pressed_squeezes(bool? interactable, bool needsButton, float scale)
    {
        var node = Scenes.Add(RectTransform.Create("Button").SceneObject);
        if (interactable is { } isOn)
            node.Add(new Button { Interactable = isOn });

        node.Add(new ButtonAnimation { _depensOnInteactability = needsButton }).HandlePointerDown(default);
        _host.Run(0.1);

        Assert.Equal(scale, node.Transform.LocalScale.X, 0.001);
    }

    [Fact]
    public void A_route_runs_through_its_active_markers_and_rises_to_its_end()
    {
        var route = Scenes.Create("Route").Add<UnitRouteController>();
        // Second hangs under First, so it lies at x 2. Only this last marker is lifted to the
        // end's height of 3, and First stays at 0.
        route.SceneObject.AddChild("First", Vector3.Right).AddChild("Second", Vector3.Right);
        route.SceneObject.AddChild("Unused", Vector3.Forward).SetActive(false);

        route.SetUnitLastPosition(new Vector3(5, 3, 0));

        Assert.Equal([new(1, 0, 0), new(2, 3, 0), new Vector3(5, 3, 0)], route.GetActualPathPath());
    }
}
