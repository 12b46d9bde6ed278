/*
 * Joins the epoch and battle tables into Epoch and Encounter objects, then offers them in the
 * forms the game takes: three distributors and a set of registered scenes. Epochs are built before
 * battles, since a battle names its enemy by epoch name.
 */
using Varnok.Ironvale;
using Varnok.TowerDuel;

namespace Varnok.Content.TowerGame;

/// <summary>The tower game's tables, checked and joined with their art. Whatever is wrong in them is found on loading.</summary>
internal sealed class Campaign
{
    public Campaign(List<EpochRow> epochs, List<BattleRow> battles)
    {
        if (epochs.Count == 0 || battles.Count == 0)
            throw new ContentException("Tables/epochs.yaml and Tables/battles.yaml must each have a row");

        // Both results are dropped; the calls matter for refusing repeated keys. Unit ids must be
        // unique across the whole campaign, not just within an epoch, because attacks and stats
        // are looked up by id alone.
        epochs.IndexBy(epoch => epoch.Name);
        epochs.SelectMany(epoch => epoch.Units).IndexBy(unit => unit.Id);

        // The level is the row's position from 0, so reordering the table changes epoch and tower
        // ids.
        Epochs = [.. epochs.Select((row, level) => new Epoch(row, level))];
        var epochsByName = Epochs.ToDictionary(epoch => epoch.Name);
        Battles = [.. battles.Select((row, index) => new Encounter(row, index, row.Field(r => r.Enemy).Resolve(epochsByName)))];
    }

    /// <summary>The campaign that lies beside the executable.</summary>
    public static Campaign Shipped =>
        field ??= new Campaign(Table.Load<List<EpochRow>>("epochs"), Table.Load<List<BattleRow>>("battles"));

    public IReadOnlyList<Epoch> Epochs { get; }

    public IReadOnlyList<Encounter> Battles { get; }

    /// <summary>
    /// Walks the epochs anew on each use but yields the same unit objects, so their cached
    /// templates survive.
    /// </summary>
    public IEnumerable<UnitKind> Units => Epochs.SelectMany(epoch => epoch.Units);

    public ProtoEpochDistributor EpochDistributor() => new()
    {
        presets = [.. Epochs.Select(epoch => new ProtoEpochDistributor.PresetInfo { ID = epoch.Level, Preset = epoch.Preset() })],
    };

    /// <summary>
    /// The first battle exists, as the constructor refuses an empty table.
    /// </summary>
    public ProtoBattleDistributor BattleDistributor() =>
        new() { battles = [.. Battles.Select(battle => battle.Info)], fallbackBattle = Battles[0].Info };

    public UnitStatDistributorBehaviour UnitStatDistributor() => new()
    {
        S = new UnitStatDistributorSettings { unitStats = [.. Units.Select(unit => unit.Stats())] },
        Modifier = new UnitStatModifier(),
    };

    /// <summary>Makes every battle's scene loadable in the running world.</summary>
    public void RegisterScenes()
    {
        // Only a delegate is registered; the scene is built when that delegate is called.
        foreach (var battle in Battles)
            CheckedScenes.Register(battle.Info.ScenePath, () => BattleScene.Build(this, battle));
    }
}
