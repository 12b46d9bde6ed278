namespace Varnok.TowerDuel;

/// <summary>What a battle is set up with. <c>TickDuration</c> is in milliseconds.</summary>
public readonly record struct BattleInData(int TickDuration);

/// <summary>A battle that runs in ticks between <see cref="Begin"/> and <see cref="End"/>.</summary>
public interface IBattle
{
    /// <summary>Raised after every tick with its number.</summary>
    event Action<int> OnAfterTickEvent;

    float BattleTimeScale { get; set; }

    void Setup(in BattleInData data);

    void Begin();

    void End();
}

/// <summary>Never ticks.</summary>
public sealed class NoneBattle : IBattle
{
    public static readonly NoneBattle Instance = new();

    public event Action<int> OnAfterTickEvent { add { } remove { } }

    public float BattleTimeScale { get; set; } = 1;

    public void Setup(in BattleInData data) { }

    public void Begin() { }

    public void End() { }
}
