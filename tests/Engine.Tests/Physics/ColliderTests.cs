/*
 * Checks collider geometry, trigger contacts and taps by placing shapes in a scene and running the
 * host's steps. Listener puts an Ear beside a trigger collider, and each Ear writes its object's
 * name into the one list the test holds, so the list shows both who was reached and in what order.
 * Bullet adds a sphere that Flight moves forward in the fixed step, while the other tests set
 * positions or click by hand.
 */
namespace Varnok.Engine.Tests;

public sealed class ColliderTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Bounds_and_closest_points_follow_position_turn_and_scale()
    {
        (Collider Collider, Vector3 Size)[] cases =
        [
            (new BoxCollider { Size = new Vector3(1, 4, 3) }, new Vector3(8, 2, 6)),
            (new SphereCollider { Radius = 2 }, new Vector3(8, 8, 8)),
            (new CapsuleCollider { Radius = 0.5f, Height = 4 }, new Vector3(8, 2, 2)),
        ];
        foreach (var (collider, size) in cases)
        {
            // Center is in the shape's own space: Right, doubled by the scale and turned 90
            // degrees about Z, becomes (0, 2, 0), so the bounds centre on (10, 2, 0). The box's 1
            // × 4 × 3 doubles to 2 × 8 × 6 and turns into 8 × 2 × 6.
            var transform = Place("shape", new Vector3(10, 0, 0), collider).Transform;
            (transform.LocalScale, transform.EulerAngles, collider.Center) = (new Vector3(2), new Vector3(0, 0, 90), Vector3.Right);
            var inside = new Vector3(11, 2.1f, 0.2f);

            Assert.Equal(0, Vector3.Distance(new Vector3(10, 2, 0), collider.Bounds.Center), 1e-3);
            Assert.Equal(0, Vector3.Distance(size, collider.Bounds.Size), 1e-3);
            // Half the width of 8 from the centre at x = 10 gives 14 for all three shapes.
            Assert.Equal(0, Vector3.Distance(new Vector3(14, 2, 0), collider.ClosestPoint(new Vector3(30, 2, 0))), 1e-3);
            Assert.Equal(inside, collider.ClosestPoint(inside));
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_fast_bullet_meets_every_thin_unit_on_its_way_once_and_in_order(int frameRate)
    {
        _host.FrameRate = frameRate;
        // The far unit is made before the near one, so the expected order cannot come from the
        // order of creation.
        Listener("far", new Vector3(0, 0, 10.7f), new BoxCollider { Size = new Vector3(1, 2, 0.05f) });
        Listener("near", new Vector3(0, 0, 10.3f), new CapsuleCollider { Radius = 0.1f });
        // The gap of 0.2 is wider than both radii together, 0.1 + 0.02, so this one must stay
        // silent.
        Listener("beside", new Vector3(0.2f, 0, 5.5f), new CapsuleCollider { Radius = 0.1f });
        // The bullet spends several steps between z = 17 and 23, yet entering counts once.
        Listener("thick", new Vector3(0, 0, 20), new SphereCollider { Radius = 3 });
        Bullet();

        _host.Run(1);

        Assert.Equal(["near", "far", "thick"], _heard);
    }

    [Fact]
    public void A_bullet_spent_on_one_unit_does_not_reach_the_next_in_the_same_step()
    {
        Listener("far", new Vector3(0, 0, 10.7f), new SphereCollider { Radius = 0.1f });
        // The near unit destroys the bullet inside its own callback, while the far one still lies
        // on the path of that step.
        Listener("near", new Vector3(0, 0, 10.3f), new SphereCollider { Radius = 0.1f }).DestroysContacts = true;
        Bullet();

        _host.Run(1);

        Assert.Equal(["near"], _heard);
    }

    [Fact]
    public void A_jump_touches_only_where_it_lands_and_each_new_entry_is_reported()
    {
        Listener("unit", Vector3.Zero, new SphereCollider());
        var visitor = Place("visitor", new Vector3(-5, 0, 0), new SphereCollider()).Transform;

        // Jumping from -5 to 5 passes over the unit without a contact. Landing on it counts one,
        // staying or leaving adds nothing, and coming back counts again.
        foreach (var (x, contacts) in new[] { (-5, 0), (5, 0), (0, 1), (0, 1), (5, 1), (0, 2) })
        {
            visitor.Position = new Vector3(x, 0, 0);
            _host.Step(5);
            Assert.Equal(contacts, _heard.Count);
        }
    }

    [Fact]
    public void A_tap_reaches_the_nearest_listener_through_triggers_but_not_through_walls()
    {
        var camera = Scenes.Create("camera").Add<Camera>();
        Listener("far", new Vector3(0, 0, 20), new BoxCollider { Size = new Vector3(4) });
        Listener("near", new Vector3(0, 0, 10), new CapsuleCollider());
        var screen = Place("screen", new Vector3(0, 0, 5), new BoxCollider { IsTrigger = true, Size = new Vector3(3) });
        // This point lies on the front face of the far box. The line to it crosses z = 5 at x =
        // 0.42, inside the screen, and z = 10 at x = 0.83, beside the near capsule.
        var (middle, beside) = (TestHost.At(0.5f, 0.5f), camera.WorldToScreen(new Vector3(1.5f, 0, 18)).XY);

        _host.Click(middle);
        _host.Click(beside);
        // A press on one listener released over another is no tap for either.
        _host.Press(middle);
        _host.Release(beside);
        // Once the screen is solid it stops the tap, although it has no listener itself.
        screen.Require<Collider>().IsTrigger = false;
        _host.Click(middle);

        Assert.Equal(["near", "far"], _heard);
    }

    private static SceneObject Place(string name, Vector3 position, Collider collider)
    {
        var placed = Scenes.Create(name);
        placed.Transform.Position = position;
        return placed.Add(collider).SceneObject;
    }

    private static void Bullet() => Place("bullet", Vector3.Zero, new SphereCollider { Radius = 0.02f }).Add<Flight>();

    private Ear Listener(string name, Vector3 position, Collider collider)
    {
        collider.IsTrigger = true;
        return Place(name, position, collider).Add(new Ear(_heard));
    }

    private sealed class Flight : Component
    {
        protected override void FixedStep() => Transform.Position += Transform.Forward * 50 * Time.Delta;
    }

    private sealed class Ear(List<string> heard) : Component
    {
        public bool DestroysContacts { get; set; }

        protected override void OnTap() => heard.Add(SceneObject.Name);

        protected override void OnTriggerContact(Collider other)
        {
            heard.Add(SceneObject.Name);
            if (DestroysContacts)
                other.SceneObject.DestroyImmediately();
        }
    }
}
