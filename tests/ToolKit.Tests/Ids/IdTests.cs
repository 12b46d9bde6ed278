namespace Varnok.ToolKit.Tests;

public sealed class IdTests
{
    [Theory]
    [InlineData(3, 2, 131_075, 3, 2)]
    [InlineData(-1, 5, -1, -1, -1)]
    [InlineData(0xFFFF, 0, 0xFFFF, -1, 0)]
    public void Two_ids_pack_into_one(int id1, int id2, int packed, int first, int second) =>
        Assert.Equal((packed, first, second), (IDHelper.Combine(id1, id2), IDHelper.GetFirst(packed), IDHelper.GetSecond(packed)));

    [Fact]
    public void A_generator_counts_up_from_its_start_and_says_when_it_has_run_out()
    {
        using var host = new TestHost();
        var ids = new IDGenerator(int.MaxValue - 2);

        Assert.Equal([int.MaxValue - 1, int.MaxValue, int.MaxValue - 2], [ids.Generate(), ids.Generate(), ids.Generate()]);
        Assert.Equal(["you reach id generating limit"], host.Log.TakeErrors());
    }
}
