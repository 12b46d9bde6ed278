using Varnok.ToolKit.Inspector;

namespace Varnok.ToolKit;

/// <summary>Marks a field that holds the id of a rewarded advert placement.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class RewardedDropdownAttribute : DropdownAttribute;

/// <summary>Marks a field that holds the id of an interstitial advert placement.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class InterstitialDropdownAttribute : DropdownAttribute;

/// <summary>Marks a field that holds the id of a publisher event.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class PlovexEventDropdownAttribute : DropdownAttribute;

/// <summary>Marks a field that holds the id of a soft currency.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class PlovexSoftCurrencyDropdownAttribute : DropdownAttribute;
