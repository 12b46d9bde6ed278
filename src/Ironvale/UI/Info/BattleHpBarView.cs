namespace Varnok.Ironvale;

/// <summary>The hit points of both towers.</summary>
public readonly record struct BattleHpBarData(BigStat PlayerHP, BigStat MaxPlayerHP, BigStat EnemyHP, BigStat MaxEnemyHP)
{
    public static BattleHpBarData Default => new(1f, 1f, 1f, 1f);
}

/// <summary>A view of both towers' hit points.</summary>
public interface IBattleHpBarView : IView
{
    void Setup(BattleHpBarData data);
    void SetupImmediately(BattleHpBarData data);
}

/// <summary>Timings for a bar that animates; <see cref="BattleHpBarView"/> does not.</summary>
public sealed class BattleHpBarViewSettings : Asset
{
    [Authored] public float BarDuration;
    [Authored] public Ease BarEase;
    [Authored] public float HpDuration;
    [Authored] public Ease HpEase;
}

/// <summary>A bar and a number for each tower, both of which change at once.</summary>
public sealed class BattleHpBarView : View, IBattleHpBarView
{
    [Authored] internal BattleHpBarViewSettings S = null!;
    [Authored] internal Image playerBar = null!;
    [Authored] internal Image enemyBar = null!;
    [Authored] internal Label playerText = null!;
    [Authored] internal Label enemyText = null!;

    private BigStat? _playerHP;
    private BigStat? _enemyHP;

    public void Setup(BattleHpBarData data) => SetupImmediately(data);

    public void SetupImmediately(BattleHpBarData data)
    {
        ShowSide(playerBar, playerText, ref _playerHP, data.PlayerHP, data.MaxPlayerHP);
        ShowSide(enemyBar, enemyText, ref _enemyHP, data.EnemyHP, data.MaxEnemyHP);
    }

    protected override void OnInit()
    {
        base.OnInit();
        SetupImmediately(BattleHpBarData.Default);
    }

    private static void ShowSide(Image bar, Label text, ref BigStat? shown, BigStat hp, BigStat maxHP)
    {
        if (shown?.Equals(hp) != true)
            text.Text = hp.ToString();
        shown = hp;
        bar.FillAmount = maxHP == BigStat.Zero ? 1 : Scalars.Clamp01(hp / maxHP);
    }
}
