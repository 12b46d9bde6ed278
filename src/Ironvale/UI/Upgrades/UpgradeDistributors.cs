/*
 * Supplies the unit cards and the stat cards of the upgrade page, each kind with its own settings
 * asset and distributor. Keeping the cards is left to the shared base class; the overrides here
 * clone their template under the given root and initialise the clone, so a card is ready for its
 * data when it is returned.
 */
namespace Varnok.Ironvale;

public sealed class UpgradeUnitDistributorSettings : Asset
{
    [Authored] public UpgradeUnitCardView Template = null!;
}

/// <summary>Keeps a number of unit cards.</summary>
public sealed class UpgradeUnitDistributorView : ViewDistributorBase<UpgradeUnitCardView>
{
    [Authored] internal UpgradeUnitDistributorSettings S = null!;

    protected override UpgradeUnitCardView InstantiateView(RectTransform root) => S.Template.InstantiateAndInit(root);
}

public sealed class UpgradeStatDistributorSettings : Asset
{
    [Authored] public UpgradeStatCardView Template = null!;
}

/// <summary>Keeps a number of stat cards.</summary>
public sealed class UpgradeStatDistributorView : ViewDistributorBase<UpgradeStatCardView>
{
    [Authored] internal UpgradeStatDistributorSettings S = null!;

    protected override UpgradeStatCardView InstantiateView(RectTransform root) => S.Template.InstantiateAndInit(root);
}
