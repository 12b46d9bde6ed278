/*
 * Checks one battle row against its enemy epoch and turns it into the battle's info, with its
 * waves flattened into spawn entries. Enemy must be set before Info, because Schedule reads its
 * units to check each wave.
 */
using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>One battle of the campaign, fought in the enemy's landscape.</summary>
internal sealed class Encounter
{
    public Encounter(BattleRow row, int index, Epoch enemy)
    {
        var lightings = enemy.Art.Lightings;
        Enemy = enemy;
        // The number counts from 0: with two lightings, 0 and 1 pass and 2 is refused. The row
        // itself rules out negatives.
        Lighting = lightings[row.Field(r => r.Lighting).Must(number => number < lightings.Count, $"be below {lightings.Count}")];
        Info = new ProtoBattleInfo
        {
            ScenePath = $"Battles/{index + 1}",
            EnemyEpochID = enemy.Level,
            EnemyTowerHP = row.TowerHp,
            EnemyAIPreset = new AIBattleInputPreset
            {
                spawnSequence = Schedule(row.Waves),
                loopSequence = Schedule(row.Loop),
                loopDelay = row.LoopDelay,
                loopInterval = row.LoopInterval,
            },
        };
    }

    public Epoch Enemy { get; }

    public Lighting Lighting { get; }

    public ProtoBattleInfo Info { get; }

    private AIBattleInputSpawnData[] Schedule(List<WaveRow> waves)
    {
        List<AIBattleInputSpawnData> schedule = [];
        foreach (var wave in waves)
        {
            // Compared with the last entry scheduled so far, or with the default entry for the
            // first wave. Equal times are allowed.
            wave.Field(w => w.At).Must(at => at >= schedule.LastOrDefault().SpawnTime, "not be earlier than the wave before");
            // The three share one time and keep this order. A wave at 4 with one heavy and three
            // close units gives (4, 1, 2) and then (4, 3, 0), the last number being the role.
            Send(wave, Role.Heavy, wave.Field(w => w.Heavy));
            Send(wave, Role.Close, wave.Field(w => w.Close));
            Send(wave, Role.Ranged, wave.Field(w => w.Ranged));
        }

        return [.. schedule];

        void Send(WaveRow wave, Role role, TableField<int> count)
        {
            if (count.Value == 0)
                return;
            if (Enemy.Units.All(unit => unit.Row.Role != role))
                throw count.Error($"asks for a unit that the {Enemy.Name} does not have");
            schedule.Add(new AIBattleInputSpawnData(wave.At, count.Value, (int)role));
        }
    }
}
