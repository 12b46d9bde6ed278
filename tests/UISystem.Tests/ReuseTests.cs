/*
 * Checks that views and pooled components are reused instead of being built again, and when a used
 * one becomes free. Three owners are tried: a factory with Get and Release, a distributor driven
 * by its Count, and the two pools, one handing out from the front and one from the back. The tests
 * compare object identity and active flags, so they notice a needless copy as well as an early
 * reuse.
 */
namespace Varnok.UI.Tests;

public sealed class ReuseTests : ViewFixture
{
    [Fact]
    public void A_factory_reuses_a_view_only_once_its_hide_has_ended()
    {
        // The template fades out over half a second, so a released view stays unavailable until
        // Host has run past that.
        var factory = Add(new Factory { viewTemplate = Build(Fading(new View()), parent: null), viewRoot = Root });
        var first = factory.Get();
        factory.Release(first);
        factory.Release(first);
        Assert.NotSame(first, factory.Get());

        Host.Run(1);
        Assert.False(first.IsVisible);
        Assert.Same(first, factory.Get());
        // The view was released twice but may come back once; a second entry would give two
        // callers the same view.
        Assert.NotSame(first, factory.Get());

        // Without an out animation the hide ends inside Release, so no frame has to run before the
        // next Get.
        first.OutAnimation = null;
        factory.Release(first);
        Assert.Same(first, factory.Get());
    }

    [Fact]
    public void A_distributor_hides_the_surplus_and_keeps_it()
    {
        var root = Root.AddChild("Cards");
        var cards = Add(new Distributor { viewRoot = root });
        cards.CountChanged += count => Record($"{count}/{root.Children.Count(card => card.SceneObject.ActiveSelf)}");

        // The repeated 1 still raises CountChanged, and -2 is taken as 0.
        foreach (var count in new[] { 3, 1, 1, -2, 2 })
            cards.Count = count;

        Assert.Equal(("3/3 1/1 1/1 0/0 2/2", 3), (TakeEvents(), root.Children.Count));
        // Indexes -1 to 2 are asked with a count of 2: the third card still exists under the root,
        // yet Get(2) gives null.
        Assert.Equal([false, true, true, false], Enumerable.Range(-1, 4).Select(i => cards.Get(i) is not null));
    }

    [Fact]
    public void Pools_hand_out_live_elements_in_their_order_and_skip_destroyed_ones()
    {
        var template = Build(new View(), parent: null);
        var (queued, stacked) = (Root.AddChild("Queued"), Root.AddChild("Stacked"));
        var queue = new ComponentPool<View> { componentTemplate = template, root = queued, startCount = 3 };
        queue.Init();
        var stack = new UIElementsPool<View>(template, stacked, startCount: 3);
        // Each pool loses the copy it would hand out next, so Get has to move on to the neighbour.
        queued.Children[0].SceneObject.DestroyImmediately();
        stacked.Children[2].SceneObject.DestroyImmediately();

        Assert.Same(queued.Children[0], queue.Get().Transform);
        Assert.Same(stacked.Children[1], stack.Get().Transform);
        var copies = queued.Children.Concat(stacked.Children);
        Assert.Equal([true, false, false, true], copies.Select(child => child.SceneObject.ActiveSelf));
    }

    private sealed class Factory : ViewFactoryBase<View>;

    private sealed class Distributor : ViewDistributorBase<View>
    {
        protected override View InstantiateView(RectTransform root) => Build(new View(), root).Where(view => view.Init());
    }
}
