namespace Varnok.Squad;

/// <summary>A currency: the preference key of its amount, and the decimal text of the amount a new player has.</summary>
public sealed class CurrencyConfig : Asset
{
    [Authored] internal string ID = "";
    [Authored] internal string defaultAmount = "0";
}
