/*
 * Pins a container that holds one object per type, with separate contents for each instance.
 */
namespace Varnok.ToolKit.Tests;

public class ObjectContainerTests
{
    [Fact]
    public void Each_container_holds_its_own_object_of_each_type()
    {
        using var host = new TestHost();
        var (first, second) = (new ZeroAllocationObjectContainer(), new ZeroAllocationObjectContainer());

        // A second Add replaces 1 with 2, while AddSafe keeps the 2 and logs an error. The other
        // container accepts its int without complaint.
        first.Add(1);
        first.Add(2);
        first.AddSafe(3);
        second.AddSafe(4);
        Assert.Same(first.GetOrAdd<object>(), first.GetOrAdd<object>());
        Assert.Equal((2, 4), (first.Get<int>(), second.Get<int>()));
        first.Remove<int>();

        Assert.Equal((false, true), (first.TryGet<int>(out _), second.Has<int>()));
        Assert.Throws<KeyNotFoundException>(() => first.Get<int>());
        Assert.Equal(
            ["cannot set object of type: System.Int32, objectContainer already contains this type"], host.Log.TakeErrors());
    }
}
