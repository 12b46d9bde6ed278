namespace Varnok.Ironvale;

/// <summary>How one stat is named and its value written.</summary>
public sealed class UpgradeStatCardInfo
{
    [Authored] public Sprite? Icon;
    [Authored] public string Name = "";
    [Authored] public string StatPrefix = "";
    [Authored] public string StatSuffix = "";
    [Authored] public int FloatStrength;
}

/// <summary>The names and icons of the stats.</summary>
public sealed class UpgradeStatCardSettings : Asset
{
    [Authored] internal ListedDictionary<PlayerStatID, UpgradeStatCardInfo> infos = [];
    [Authored] internal UpgradeStatCardInfo fallbackInfo = new();

    public UpgradeStatCardInfo GetInfo(int id) => infos[id] ?? fallbackInfo;
}
