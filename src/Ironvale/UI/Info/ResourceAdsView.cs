/*
 * Pairs an advert button with a label that the amount's setter rewrites on each assignment.
 */
using System.Globalization;

namespace Varnok.Ironvale;

/// <summary>Offers an amount of battle resource for watching an advert.</summary>
public sealed class ResourceAdsView : View
{
    [Authored] internal AdsButtonView btn = null!;
    [Authored] internal Label resource = null!;

    private int _resourceValue;

    public IAdsButtonView Btn => btn;

    public int ResourceValue
    {
        get => _resourceValue;
        set
        {
            _resourceValue = value;
            resource.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        btn.Init();
        // Goes through the property so that the label reads 0 instead of its authored text until a
        // real amount is set.
        ResourceValue = 0;
    }
}
