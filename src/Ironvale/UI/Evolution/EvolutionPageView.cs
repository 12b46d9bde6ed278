namespace Varnok.Ironvale;

/// <summary>The player's epoch, the next one and the price of the step between them.</summary>
public readonly record struct EvolutionPageData(
    bool IsLastEpoch, int EpochNumber, EpochID EpochID, EpochID NextEpochID, BigResource Price);

public sealed class EvolutionPageSettings : Asset
{
    [Authored] public string TitlePrefix = "";
    [Authored] public string TitleSuffix = "";
}

/// <summary>An epoch's name and emblem, for a page that does not take them from the <see cref="EpochUIPreset"/>.</summary>
public sealed class EvolutionPageInfo
{
    [Authored] public string EpochName = "";
    [Authored] public Sprite? Icon;
    [Authored] public Color IconColor;
}

/// <summary>The page that sells the next epoch and opens the timeline.</summary>
public sealed class EvolutionPageView : ScrollSequenceElementViewBase
{
    [Authored] internal EvolutionPageSettings S = null!;
    [Authored] internal EpochUIPreset epochPreset = null!;
    [Authored] internal SoftButtonView purchaseBtn = null!;
    [Authored] internal ClickableView infoBtn = null!;
    [Authored] internal Label title = null!;
    [Authored] internal Image prevEpochIcon = null!;
    [Authored] internal Label prevEpochText = null!;
    [Authored] internal Image nextEpochIcon = null!;
    [Authored] internal Label nextEpochText = null!;
    [Authored] internal SceneObject[] purchaseObjects = [];
    [Authored] internal SceneObject[] maxedObjects = [];

    public ISoftButtonView PurchaseBtn => purchaseBtn;
    public ClickableView InfoBtn => infoBtn;

    public void Setup(EvolutionPageData data)
    {
        title.Text = $"{S.TitlePrefix}{data.EpochNumber}{S.TitleSuffix}";
        purchaseBtn.Price = data.Price;
        epochPreset.GetInfo(data.EpochID).ShowOn(prevEpochIcon, prevEpochText);
        epochPreset.GetInfo(data.NextEpochID).ShowOn(nextEpochIcon, nextEpochText);
        purchaseObjects.SetAllActive(!data.IsLastEpoch);
        maxedObjects.SetAllActive(data.IsLastEpoch);
    }

    protected override void OnInit()
    {
        base.OnInit();
        purchaseBtn.Init();
        infoBtn.Init();
    }
}
