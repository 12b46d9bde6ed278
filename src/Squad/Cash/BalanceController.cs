/*
 * Ties the cash amount to its stored text and its label. Once OnStart has subscribed, AddCash and
 * MinusCash need only set the amount: the model's event then saves it and starts the count on the
 * label. Load goes the other way, from the stored text into the model.
 */
namespace Varnok.Squad;

/// <summary>Loads, changes and stores the cash.</summary>
public sealed class BalanceController : GameElement
{
    [Authored] internal BalanceView balanceView = null!;

    private BalanceModel _balanceModel => app.model.balanceModel;

    private CurrencyModel Cash => _balanceModel.cash;

    public void LoadBalance() => Load(Cash);

    public void Load(CurrencyModel model)
    {
        var id = model.GetID();

        // A value of another kind reads as the empty text, which is no amount either.
        var text = Preferences.HasKey(id) ? Preferences.GetString(id) : model.GetDefaultAmount();
        // Takes whole numbers within the range of long: "250" and "-5" pass, while "1.5" and
        // "1,000" fall back to the default.
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var amount))
        {
            var fresh = model.GetDefaultAmount();
            Log.Message($"The saved {id}, \"{text}\", is not a whole number the game can hold; it starts again from {fresh}.");
            Preferences.ReportUnusable(id);
            // The default must itself be a whole number, or this throws.
            amount = long.Parse(fresh, CultureInfo.InvariantCulture);
        }

        model.Amount = amount;
    }

    public void Save(CurrencyModel model, long value) =>
        Preferences.SetString(model.GetID(), value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Exact cash is enough: 50 buys at a price of 50.
    /// </summary>
    public bool CanPurchase(int price) => Cash.Amount >= price;

    public void AddCash(long value) => Cash.Amount += value;

    public void MinusCash(long value) => Cash.Amount -= value;

    public void UpdateCashText(long prevValue, long newValue) => balanceView.UpdateCashText(prevValue, newValue);

    public void OnCashAmountCgange(long prevValue, long newValue)
    {
        Save(Cash, newValue);
        UpdateCashText(prevValue, newValue);
    }

    protected override void OnStart()
    {
        Cash.ON_AMOUNT_CHANGE += OnCashAmountCgange;
        // An amount set before the subscription raised no call here, so it is drawn now, with
        // equal ends so that no count shows.
        UpdateCashText(Cash.Amount, Cash.Amount);
    }
}
