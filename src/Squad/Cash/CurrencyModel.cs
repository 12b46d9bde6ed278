/*
 * Keeps one amount and reports its changes to subscribers, while the config supplies its key and
 * starting text.
 */
namespace Varnok.Squad;

/// <summary>An amount of a currency.</summary>
public sealed class CurrencyModel
{
    /// <summary>With the previous and the new amount.</summary>
    public event Action<long, long>? ON_AMOUNT_CHANGE;

    [Authored] internal long _amount;
    [Authored] internal CurrencyConfig _config = null!;

    public long Amount
    {
        get => _amount;
        set
        {
            // Setting the same amount raises nothing, so nothing is saved or animated for it.
            if (value == _amount)
                return;
            var previous = _amount;
            // Stored before the event, so a handler that reads Amount gets the new value.
            _amount = value;
            ON_AMOUNT_CHANGE?.Invoke(previous, value);
        }
    }

    public CurrencyConfig Config { get => _config; set => _config = value; }

    public string GetID() => Config.ID;

    public string GetDefaultAmount() => Config.defaultAmount;
}
