/*
 * Checks battle rules that need no running world: the enemy's spawn schedule, the lookup of unit
 * stats, shop purchases and the refilling resource. The objects are built directly and driven by
 * plain calls, so time passes only as the numbers handed to them. The shop tests share ShopWith,
 * which links a shop to one resource and records its sales.
 */
using Varnok.ResourceBattle;
using Varnok.TowerDuel;

namespace Varnok.Ironvale.Tests;

public sealed class BattleRulesTests
{
    [Fact]
    public void A_schedule_plays_its_sequence_once_and_then_loops()
    {
        var schedule = new AIBattleInputPreset
        {
            spawnSequence = [new(0, 2, 'A'), new(1, 0, 'X'), new(5, 1, 'B')],
            loopSequence = [new(0, 1, 'C'), new(3, 2, 'D')],
            loopDelay = 4,
            loopInterval = 2,
        };

        // A comes twice at 0, X has a count of zero and takes up no index, and B comes at 5. The
        // loop starts at 5 + 4 = 9 with C, and D follows 3 later at 12, twice. Each further round
        // starts 2 after the last spawn: 12 + 2 = 14, then 17 + 2 = 19. Index -1 yields nothing.
        Assert.Equal("- A0 A0 B5 C9 D12 D12 C14 D17 D17 C19", Spawns());

        schedule.loopSequence = [];
        Assert.Equal("- A0 A0 B5 - - - - - - -", Spawns());

        string Spawns() => string.Join(' ', Enumerable.Range(-1, 11).Select(index =>
            schedule.TryGetSpawnData(index, out var spawn) ? $"{(char)spawn.UnitGroupID.ID}{spawn.SpawnTime}" : "-"));
    }

    [Theory]
    [InlineData(1, 20, 25)]
    [InlineData(2, 100, 1)]
    [InlineData(3, 2, 100)]
    public void Unit_stats_come_from_the_modifier_the_table_or_the_fallback_and_are_multiplied(int id, double hp, int reloadTicks)
    {
        // ID 1 takes the first of its two table rows, ID 2 the modifier's row over the table's,
        // and ID 3, found in neither, the fallback. The multiplier of 2 doubles hit points (10 to
        // 20) but not the reload, where 0.25 becomes 25 ticks and 0.014 becomes 1.
        var stats = new UnitStatDistributorBehaviour
        {
            S = new() { unitStats = [Row(1, 10, 0.25f), Row(1, 99, 9), Row(2, 30, 1)] },
            Modifier = new() { unitStats = [Row(2, 50, 0.014f)] },
        };
        stats.Init(new UnitStatDistributorInData(10));
        stats.SetupMultiplier(2.0);

        Assert.Equal((hp, reloadTicks), (stats.Get(id).HP.Value, stats.Get(id).AttackDuration));

        static UnitStatInfo Row(int id, double hp, float reload) =>
            new() { id = id, basic = new(hp, 1), attack = new(1.0, reload, 1) };
    }

    [Theory]
    [InlineData(50f, 0f, true, true)]
    [InlineData(49.9f, 0f, true, false)]
    [InlineData(50f, 1f, true, false)]
    [InlineData(50f, 0f, false, false)]
    public void An_open_shop_spends_all_of_an_items_prices_or_none(
        float funds, float priceInUnknownResource, bool open, bool sold)
    {
        var item = new CycledItem();
        item.SetPrice(0, 50);
        // Resource 1 is never registered with the shop: a price of 0 in it is no hindrance, while
        // a price of 1 blocks the sale and leaves resource 0 untouched.
        item.SetPrice(1, priceInUnknownResource);
        var (shop, resource, sales) = ShopWith(item, funds);
        if (!open)
            shop.Deactivate();

        shop.TryPurchaseItem(0);

        Assert.Equal(sold ? (1, 0) : (0, funds), (sales.Count, resource.Value));
    }

    [Fact]
    public void A_one_shot_item_sells_once_until_it_is_reset()
    {
        var item = new Item();
        var (shop, _, sales) = ShopWith(item, 0);

        shop.TryPurchaseItem(0);
        shop.TryPurchaseItem(0);
        Assert.Single(sales);

        item.Reset();
        shop.TryPurchaseItem(0);
        Assert.Equal(2, sales.Count);
    }

    [Fact]
    public void The_battle_resource_refills_only_while_active_and_keeps_its_multiplier_through_a_reset()
    {
        var resource = new TickResource { Speed = 5, Multiplier = 2 };
        List<float> values = [];
        resource.ValueChanged += values.Add;

        resource.Tick(1);
        resource.IsActive = true;
        resource.Tick(0.5f);
        resource.Speed = -100;
        resource.Tick(1);
        resource.Reset();

        // The inactive tick announces nothing. The active one adds 5 * 2 * 0.5 = 5, the next would
        // take off 200 but stops at 0, and the reset announces 0 again.
        Assert.Equal([5, 0, 0], values);
        Assert.Equal((0, 2, false), (resource.Speed, resource.Multiplier, resource.IsActive));
    }

    private static (Shop, IResource, List<ItemID>) ShopWith(IItem item, float funds)
    {
        var (shop, resource, resources, sales) = (new Shop(), new Resource(), new ResourceDistributor(), new List<ItemID>());
        resource.Add(funds);
        resources.RegisterResource(0, resource);
        shop.Init(new ShopInData(resources));
        shop.RegisterItem(0, item);
        shop.ItemPurchased += sales.Add;
        return (shop, resource, sales);
    }
}
