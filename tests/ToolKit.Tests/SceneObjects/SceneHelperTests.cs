/*
 * Checks the scene helpers against small scenes built by hand. A TestHost lives as long as the
 * test, and the objects are created while it is there. The tests cover the shared placeholder,
 * hits on the interface, world resets, material setters, collider bounds and a navigation agent.
 */
using Varnok.ToolKit.Runtime.Helper;

namespace Varnok.ToolKit.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_placeholder_and_marked_objects_survive_a_load_and_a_destroyed_placeholder_is_replaced()
    {
        // The placeholder must exist before the load, or its survival would not be tested.
        var (placeholder, marked, plain) = (EngineHelper.NoneObject!, Scenes.Create("marked"), Scenes.Create("plain"));
        marked.Add<KeepOnLoadMarker>();
        Scenes.Register("next", () => []);

        Scenes.Load("next");
        Assert.True(marked.IsAlive());
        // The load has destroyed plain, so its transform is swapped for that of the placeholder,
        // still the same object as before.
        Assert.Same(placeholder.Transform, plain.Transform.NullToNone());
        placeholder.DestroyImmediately();

        Assert.True(EngineHelper.NoneTransform.IsAlive());
    }

    [Fact]
    public void Only_a_hit_on_the_interface_layer_counts_as_over_the_interface()
    {
        var canvas = RectTransform.Create("canvas");
        canvas.SceneObject.Add<Canvas>();
        var panel = canvas.AddChild("panel").Place(new Vector2(0.5f), new Vector2(200)).SceneObject;
        panel.Add<Image>();
        Scenes.Add(canvas.SceneObject);
        var middle = new Vector3(Screen.Size / 2, 0);

        // The panel is 200 wide and centred, so the middle of the screen hits it and the point (1,
        // 1) near the corner does not.
        Assert.Equal((true, false), (EngineHelper.IsOverUI(middle), EngineHelper.IsOverUI(Vector3.One)));
        // Place and size stay the same, so the layer alone decides the next answer.
        panel.Layer = 0;
        Assert.False(EngineHelper.IsOverUI(middle));
    }

    [Fact]
    public void Resetting_in_the_world_undoes_the_parents_pose()
    {
        var parent = Scenes.Create("parent");
        var settings = new RuntimeTransformSettings { position = Vector3.One, rotation = Vector3.Up * 90, scale = new(2) };
        parent.Add(new RuntimeTransform { settings = settings });
        var child = parent.AddChild("child").Transform;

        child.ResetInWorld();

        // The parent keeps its scale of 2, so a world scale of 1 needs a local scale of 0.5.
        Assert.Equal((parent.Transform, new Vector3(0.5f)), (child.Parent, child.LocalScale));
        // Both terms are at least zero, so the sum is near zero when the child is at the origin
        // and also faces forward.
        Assert.Equal(0, child.Position.Length() + Vector3.Distance(Vector3.Forward, child.Forward), 1e-4);
    }

    [Fact]
    public void Safe_setters_change_only_what_a_material_has_and_leave_its_copies_alone()
    {
        var (known, unknown) = (PropertyId.Of("_Known"), PropertyId.Of("_Unknown"));
        var material = new Material();
        // The slot has no texture but still counts as a property of the material, with a scale and
        // an offset.
        material.SetTexture(known, new TextureSlot(null, Vector2.One, Vector2.UnitX));
        var copy = material.Copy();

        // This replaces the scale alone; the offset must still be UnitX afterwards, and the copy
        // made before keeps its scale of one.
        material.SetTextureScaleSafe(known, new Vector2(2));
        material.SetTextureScaleSafe(unknown, new Vector2(2));
        material.SetFloatSafe(unknown, 1);

        Assert.Equal(
            (new Vector2(2), Vector2.UnitX), (material.GetTextureScaleSafe(known), material.GetTextureOffsetSafe(known)));
        // For a property the material lacks the setters do nothing, and the getters answer with
        // scale one and zero.
        Assert.Equal((Vector2.One, 0), (material.GetTextureScaleSafe(unknown), material.GetFloatSafe(unknown)));
        Assert.Equal(Vector2.One, copy.GetTextureScaleSafe(known));
    }

    [Fact]
    public void Bounds_cover_the_colliders_that_still_exist()
    {
        var boxes = Array.ConvertAll([0, 4, 9], x => Scenes.Create("box").Add(new BoxCollider { Center = Vector3.Right * x }));
        boxes[2].SceneObject.DestroyImmediately();

        // The boxes at 0 and 4 are 1 wide and span -0.5 to 4.5: centre 2, size 5. The destroyed
        // box at 9 and the null entry are passed over.
        Assert.Equal(new Bounds(Vector3.Right * 2, new Vector3(5, 1, 1)), boxes.Append(null).ToArray().GetBounds());
        Assert.Equal(default, Array.Empty<Collider>().GetBounds());
    }

    [Fact]
    public void An_agent_off_any_surface_ignores_the_order_to_stop()
    {
        var agent = Scenes.Create("agent").Add<NavigationAgent>();

        agent.SetIsStopped(true);

        Assert.False(agent.IsStopped);
    }
}
