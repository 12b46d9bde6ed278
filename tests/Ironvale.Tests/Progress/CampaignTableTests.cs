/*
 * Holds the shipped campaign to its design rules, so that an edit to the tables which breaks the
 * pacing fails here. The tests read the finished campaign and compare lightings, enemy schedules
 * and prices; none of them plays a battle.
 */
using Varnok.Content.TowerGame;

namespace Varnok.Ironvale.Tests;

public sealed class CampaignTableTests
{
    private static Campaign Shipped => Campaign.Shipped;

    [Fact]
    public void Each_epoch_is_fought_twice_in_its_own_landscape_once_under_each_of_its_lightings()
    {
        Assert.Equal(12, Shipped.Battles.Count);
        // The sequences are compared in order, so an epoch's battles must follow its lightings one
        // for one.
        Assert.All(Shipped.Epochs, epoch => Assert.Equal(
            epoch.Art.Lightings,
            Shipped.Battles.Where(battle => battle.Enemy == epoch).Select(battle => battle.Lighting)));
    }

    [Fact]
    public void Every_schedule_opens_quietly_builds_to_a_push_and_then_loops_from_a_lull()
    {
        const float PushSeconds = 5;
        Assert.All(Shipped.Battles, battle =>
        {
            var schedule = battle.Info.EnemyAIPreset;
            // The last entry is taken as the latest, so the schedule must be sorted by time. With
            // a last spawn at 60 seconds the push would start at 55.
            var pushStart = schedule.spawnSequence[^1].SpawnTime - PushSeconds;
            var push = schedule.spawnSequence.Where(spawn => spawn.SpawnTime >= pushStart).Sum(spawn => spawn.Count);
            // Spawns at the same moment add up to one wave. Groups keep their order of appearance,
            // so the first wave is the opening.
            var waves = schedule.spawnSequence
                .Where(spawn => spawn.SpawnTime < pushStart)
                .GroupBy(spawn => spawn.SpawnTime, spawn => spawn.Count, (_, counts) => counts.Sum())
                .ToList();
            var loopOpening = schedule.loopSequence.Where(spawn => spawn.SpawnTime == 0).Sum(spawn => spawn.Count);

            Assert.True(waves.Count >= 3);
            Assert.Equal(waves.Min(), waves[0]);
            Assert.True(push > waves.Max());
            // The loop must begin with at least one enemy at once, but with fewer than the push
            // had.
            Assert.InRange(loopOpening, 1, push - 1);
        });
    }

    [Fact]
    public void Prices_climb_through_thousands_millions_and_billions_into_trillions()
    {
        var prices = Shipped.Epochs.SelectMany(epoch => epoch.Row.TowerHp.Prices
            .Concat(epoch.Row.ResourceSpeed.Prices)
            .Concat(epoch.Row.Units.Select(unit => unit.Unlock))
            .Append(epoch.Row.Price));

        // Stripping digits and points leaves the suffix, "K" from "1.5K". Distinct yields suffixes
        // as they first appear, so a million before the first thousand would fail.
        Assert.Equal(["", "K", "M", "B", "T"], prices.Select(price => $"{price}".TrimStart("0123456789.".ToCharArray())).Distinct());
    }
}
