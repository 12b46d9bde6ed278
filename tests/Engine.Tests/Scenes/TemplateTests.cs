/*
 * Checks how Instantiate copies an authored tree and how AuthoredCheck finds required references
 * left empty. Cannon stands in for a game component: its fields cover a reference, an asset, a
 * nested object, a list of tuples and a plain value. The templates are built outside the scene and
 * never wake, which the tests rely on.
 */
namespace Varnok.Engine.Tests;

public sealed class TemplateTests
{
    [Fact]
    public void A_copy_has_the_authored_values_with_references_into_the_tree_remapped()
    {
        using var host = new TestHost();
        var root = new SceneObject("cannon") { Tag = "Bullet", Layer = 11 };
        var muzzle = root.AddChild("muzzle", Vector3.Up).Transform;
        var outside = Scenes.Create("outside").Transform;
        var template = root.Add(new Cannon
        {
            settings = new Settings(),
            barrel = new Barrel { muzzle = muzzle, Shots = 3 },
            marks = [("own", muzzle), ("other", outside)],
            Range = 7,
        });

        var copy = template.Instantiate(new Vector3(5, 0, 0), Quaternion.Identity);

        var copiedMuzzle = copy.Transform.Find("muzzle");
        Assert.Same(copiedMuzzle, copy.barrel.muzzle);
        // The reference into the tree now points at the copy's own muzzle, while the one to an
        // object outside it is kept.
        Assert.Equal([("own", copiedMuzzle!), ("other", outside)], copy.marks);
        Assert.Same(template.settings, copy.settings);
        // Shots comes back as 0, not 3, because it lacks the Authored mark that Range has.
        Assert.Equal((7, 0, "Bullet", 11), (copy.Range, copy.barrel.Shots, copy.SceneObject.Tag, copy.SceneObject.Layer));
        // The value was read in OnWake, so the references and the new position were in place
        // before the copy woke: (5, 0, 0) plus the muzzle's (0, 1, 0).
        Assert.Equal(new Vector3(5, 1, 0), copy.MuzzleAtWake);
        Assert.Same(muzzle, template.marks[0].Place);
        Assert.Null(template.MuzzleAtWake);
    }

    [Fact]
    public void A_required_reference_left_empty_is_named_also_inside_a_template_that_is_only_referred_to()
    {
        // Each cannon lacks something different. The empty spare of this one is not reported,
        // since its type allows null.
        var spare = new SceneObject("spare").Add(new Cannon { barrel = new Barrel() });
        var cannon = new SceneObject("fort").AddChild("wall").Add(new Cannon { settings = new Settings(), spare = spare });

        Assert.Equal(
            ["'fort/wall' Cannon.barrel is not set", "'spare' Cannon.settings is not set", "'spare' Cannon.barrel.muzzle is not set"],
            AuthoredCheck.FindGaps(cannon.SceneObject));
    }

    private sealed class Settings : Asset;

    private sealed class Barrel
    {
        [Authored] internal Transform muzzle = null!;

        public int Shots { get; set; }
    }

    private sealed class Cannon : Component
    {
        [Authored] internal Settings settings = null!;
        [Authored] internal Barrel barrel = null!;
        [Authored] internal Cannon? spare;
        [Authored] internal List<(string Name, Transform Place)> marks = [];

        [Authored] public int Range { get; set; }

        /// <summary>
        /// Null means that the component has never woken.
        /// </summary>
        public Vector3? MuzzleAtWake { get; private set; }

        protected override void OnWake() => MuzzleAtWake = barrel.muzzle.Position;
    }
}
