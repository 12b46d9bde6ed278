/*
 * Covers components that apply settings chosen by a key, and a helper that writes numbers into
 * labels. Activators show the views listed under the entries that match an enum value, either
 * exactly or by flags. Setters look up a string key and change colours, active objects or
 * positions.
 */
namespace Varnok.UI.Tests;

public sealed class KeyedTests : ViewFixture
{
    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    [Flags]
    public enum Mode
    {
        None = 0,
        Shop = 1,
        Map = 2,
    }

    [Theory]
    [InlineData(false, Mode.Shop, "shop shared")]
    [InlineData(false, Mode.Shop | Mode.Map, "")]
    [InlineData(true, Mode.Map, "always shared")]
    [InlineData(true, Mode.Shop | Mode.Map, "always shop shared")]
    public void An_activator_shows_the_views_of_matching_entries_even_if_others_list_them(bool byFlags, Mode key, string visible)
    {
        var views = "always shop shared".Split(' ').ToDictionary(name => name, _ => Build(Fading(new View()), Root));
        ViewKeyActivator<Mode> activator = byFlags ? new ViewFlagsActivator<Mode>() : new ViewEnumActivator<Mode>();
        activator.views = new()
        {
            [Mode.None] = [views["always"]],
            [Mode.Shop] = [views["shop"], views["shared"]],
            [Mode.Map] = [views["shared"]],
        };

        // With flags, None is contained in every key, so always is shown each time. Under Shop
        // alone the Map entry doesn't match but lists shared too, and it must not hide that view.
        activator.Refresh(key);
        Host.Run(1);

        Assert.Equal(visible, string.Join(' ', views.Where(view => view.Value.IsVisible).Select(view => view.Key)));
    }

    [Fact]
    public void Setters_in_a_copied_template_act_on_the_copy_and_ignore_unknown_keys()
    {
        var template = RectTransform.Create("Card");
        var (image, badge) = (Child<Image>(template), template.AddChild("Badge"));
        template.SceneObject.Add(new ImageColorSetter { elements = [image], values = { ["dark"] = Color.Black } });
        template.SceneObject.Add(new ObjectsActiveState { values = { ["a"] = [image.SceneObject], ["b"] = [badge.SceneObject] } });
        template.SceneObject.Add(new RectTransformPositionSetter { transforms = [badge] }).BakePositions("home");
        // Moves the badge after baking, so that applying home has to bring back the AnchorMax of
        // 0.5.
        badge.Stretch();
        var card = template.SceneObject.Instantiate(Root);

        // Each setter gets all of these keys but holds at most one of them, so the others must
        // leave its earlier result alone.
        foreach (var key in new[] { "dark", "a", "home", "unknown" })
        {
            card.Require<ImageColorSetter>().SetValue(key);
            card.Require<ObjectsActiveState>().SetState(key);
            card.Require<RectTransformPositionSetter>().Apply(key);
        }

        var copiedBadge = (RectTransform)card.Transform.Find("Badge")!;
        Assert.Equal((Color.Black, Color.White), (card.GetInChildren<Image>()!.Color, image.Color));
        Assert.Equal((false, new Vector2(0.5f)), (copiedBadge.SceneObject.ActiveSelf, copiedBadge.AnchorMax));
    }

    [Fact]
    public void A_number_is_written_between_its_prefix_and_postfix()
    {
        var (helper, label) = (new StringHelper(4), Child<Label>(Root));

        helper.SetValue(label, 1234, "x");
        helper.SetValue(label, -7, "(", ")");

        Assert.Equal("(-7)", label.Text);
    }
}
