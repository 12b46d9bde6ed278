namespace Varnok.Ironvale;

/// <summary>The sound with which the scenario opens a battle.</summary>
public sealed class ProtoBattleStartSoundCatcher : SoundCatcherBase
{
    [Authored] internal SoundID battleStartSound;

    protected override SoundID GetSoundID() => battleStartSound;
}

/// <summary>The collapse that decides a battle.</summary>
public sealed class ProtoTowerDestroySoundCatcher : SoundCatcherBase
{
    [Authored] internal DuelBehaviour duel = null!;
    [Authored] internal SoundID destroySoundID;

    public override void Init() => duel.DuelFinished += CatchDefaultSound;

    protected override SoundID GetSoundID() => destroySoundID;
}

/// <summary>Passes on the sound of every hit.</summary>
public sealed class ProtoAttackSoundCatcher : SoundCatcherBase
{
    /// <summary>The subscriptions go with the scene.</summary>
    public void SetupSceneBattleData(SceneBattleData data)
    {
        if (data.Battle is Battle battle)
            battle.AttackFactory.OnCreateInstance += attack => attack.OnAttack += CatchSound;
    }
}

/// <summary>The sounds of units attacking and dying.</summary>
public sealed class ProtoUnitSoundCatcher : SoundCatcherBase
{
    [Authored] internal List<int> deathSoundIDs = [];

    /// <summary>The subscriptions go with the scene.</summary>
    public void SetupSceneBattleData(SceneBattleData data)
    {
        data.FirstPlayerUnitFactory.UnitGenerated += OnUnitGenerated;
        data.SecondPlayerUnitFactory.UnitGenerated += OnUnitGenerated;
    }

    private void OnUnitGenerated(UnitID unitID, IUnit unit)
    {
        unit.Died += () => CatchSound(new SoundCatchData(deathSoundIDs.GetRandom(), unit.Root));
        unit.Attacked += soundID => CatchSound(soundID);
    }
}
