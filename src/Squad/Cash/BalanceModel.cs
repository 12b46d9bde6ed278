namespace Varnok.Squad;

/// <summary>What the player owns.</summary>
public sealed class BalanceModel
{
    [Authored] internal CurrencyModel cash = new();

    public BalanceModel GetBalanceModel() => this;
}
