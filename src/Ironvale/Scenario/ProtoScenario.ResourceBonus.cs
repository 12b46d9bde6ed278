namespace Varnok.Ironvale;

// The advert that tops up the battle resource, once in a battle.
public sealed partial class ProtoScenario
{
    private const float BonusSecondsOfRefill = 50;

    // The button still takes clicks while it is on its way out.
    private bool _isResourceBonusOffered;

    // Single precision, cut toward zero.
    private int ResourceBonus => (int)(_resource.Speed * BonusSecondsOfRefill);

    private void OfferResourceBonus()
    {
        Info.ResourceAds.ResourceValue = ResourceBonus;
        _isResourceBonusOffered = true;
    }

    private async Task AsyncPlayResourceAdsScenario(CancellationToken token)
    {
        var offer = Info.ResourceAds;
        while (true)
        {
            await offer.Btn.AsyncWaitForClick(token);
            if (!_isResourceBonusOffered || !await AsyncShowAdvert(token))
                continue;

            _isResourceBonusOffered = false;
            _resource.Add(offer.ResourceValue);
            offer.Hide();
        }
    }
}
