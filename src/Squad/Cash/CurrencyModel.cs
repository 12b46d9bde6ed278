namespace Varnok.Squad;

/// <summary>An amount of a currency.</summary>
public sealed class CurrencyModel
{
    /// <summary>With the previous and the new amount.</summary>
    public event Action<long, long>? ON_AMOUNT_CHANGE;

    [Authored]
    public long Amount
    {
        get;
        set
        {
            if (value == field)
                return;
            var previous = field;
            field = value;
            ON_AMOUNT_CHANGE?.Invoke(previous, value);
        }
    }

    [Authored] public CurrencyConfig Config { get; set; } = null!;

    public string GetID() => Config.ID;

    public string GetDefaultAmount() => Config.defaultAmount;
}
