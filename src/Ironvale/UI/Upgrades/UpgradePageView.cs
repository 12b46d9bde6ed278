namespace Varnok.Ironvale;

/// <summary>The page with a card for each unit and each stat of the player's epoch.</summary>
public sealed class UpgradePageView : ScrollSequenceElementViewBase
{
    [Authored] internal UpgradeUnitDistributorView unitDistributor = null!;
    [Authored] internal UpgradeStatDistributorView statDistributor = null!;

    public IViewDistributor<UpgradeUnitCardView> UnitDistributor => unitDistributor;
    public IViewDistributor<UpgradeStatCardView> StatDistributor => statDistributor;

    protected override void OnInit()
    {
        base.OnInit();
        unitDistributor.Init();
        statDistributor.Init();
    }
}
