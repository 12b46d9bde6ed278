/*
 * Checks the order in which pools create, hand out and take back their items. The hooks write to a
 * list, so one comparison covers both the calls and their sequence.
 */
using Varnok.Coilmark;

namespace Varnok.ToolKit.Tests;

public class PoolTests
{
    [Fact]
    public void A_pool_hands_out_the_last_pushed_grows_on_demand_and_refuses_a_second_push()
    {
        using var host = new TestHost();
        var root = Scenes.Create("root").Transform;
        List<string> calls = [];
        // The hooks read the sibling index when they run. Filling the pool with 2 already notes
        // push0 and push1, before the first Pop.
        var pool = new Pool<AudioSource>(root, new SceneObject().Add<AudioSource>(), 2, Noting("push"), Noting("pop"));

        var first = pool.Pop();
        pool.Pop();
        pool.Push(first);
        // This push logs an error and runs no hook. The fourth Pop below then finds the pool
        // empty, and the new instance is pushed before it is popped.
        pool.Push(first);
        pool.Pop();
        pool.Pop();

        Assert.Equal("push0 push1 pop1 pop0 push1 pop1 push2 pop2", string.Join(' ', calls));
        Assert.Equal(["pool already contains that instance"], host.Log.TakeErrors());

        Action<AudioSource> Noting(string call) => source => calls.Add($"{call}{source.Transform.SiblingIndex}");
    }

    [Fact]
    public void A_plain_pool_runs_its_pop_hook_only_on_what_it_reuses()
    {
        var pool = new Numbers();
        List<int> pushed = [];
        pool.Pushed += pushed.Add;

        pool.PreLoad(2);

        // 2 and 1 come from the reserve, last in first out; 3 is created on demand and reaches
        // neither Pushed nor OnPop.
        Assert.Equal([2, 1, 3], [pool.Pop(), pool.Pop(), pool.Pop()]);
        Assert.Equal([1, 2], pushed);
        Assert.Equal([2, 1], pool.Reused);
    }

    private sealed class Numbers : PoolBase<int>
    {
        private int _last;

        public List<int> Reused { get; } = [];

        public override void PreLoad(int count) => Reserve(count);

        protected override int Create() => ++_last;

        protected override void OnPop(int obj) => Reused.Add(obj);
    }
}
