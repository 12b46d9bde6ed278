/*
 * Shows the win or lose popup, pays out the optional advert bonus, and flies coins from the popup
 * to the gold counter. Both entry points share one generic flow, which reads the battle's gold
 * once, waits for either button and then lets the counter climb to the gold already held before it
 * hides the popup.
 */
namespace Varnok.Ironvale;

using Varnok.UI;

// The popups after a decided battle. Its gold is banked by then; the counter catches up as the coins land.
public sealed partial class ProtoScenario
{
    private Task AsyncPlayWinPopupScenario(CancellationToken token) => AsyncPlayResultPopup<WinPopup>(token);

    /// <summary>
    /// A loss that earned nothing completes at once, without a popup.
    /// </summary>
    private Task AsyncPlayLosePopupScenario(CancellationToken token) =>
        battleGold.Value == BigResource.Zero ? Task.CompletedTask : AsyncPlayResultPopup<LosePopup>(token);

    private async Task AsyncPlayResultPopup<TPopup>(CancellationToken token) where TPopup : ResultPopupBase
    {
        var reward = battleGold.Value;
        var popup = Popups.ShowPopup<TPopup>(PopupShowData.Default)!;
        popup.SetRewardImmediately(reward);

        // Index 0 is the advert button. An advert that is not granted leads back to this wait, so
        // the player can try again or close with the single reward.
        while (await AsyncWaitForFirstClick([popup.AdsBtn, popup.CloseBtn], token) == 0)
        {
            if (!await AsyncShowAdvert(token))
                continue;

            // Banks the same amount a second time: a reward of 30 comes to 60, which is what the
            // popup then shows.
            Bank(reward);
            popup.SetReward(reward * 2f);
            break;
        }

        popup.AdsBtn.Hide();
        popup.CloseBtn.Hide();
        await AsyncAnimateGoldReward(popup.GoldAnimatePoint, Info.GoldAnimatePoint, token);
        gold.AnimateImmediately();
        Popups.HidePopup<TPopup>();
    }

    private async Task AsyncAnimateGoldReward(Transform inPoint, Transform outPoint, CancellationToken token)
    {
        // Both ends are fixed before the flight, because each landing overwrites the animated
        // value that the start is read from.
        var (startGold, endGold, nAnimatedCoins) = (gold.AnimatedValue, gold.Value, 0);
        var flight = new CoinViewAnimateData(inPoint.ViewportPosition(), outPoint.ViewportPosition());
        var coins = UISystem.I.Get<DynamicScreen>().CoinFactory;
        var flights = new Sequence();
        for (var i = 0; i < S.RewardCoinsCount; i++)
        {
            var coin = coins.Get();
            coin.Size = S.RewardCoinSize;
            coin.HideImmediately();
            flights.Insert(i * S.RewardCoinsInterval, coin.Animate(flight).OnComplete(OnLanded));
        }

        await flights.AsyncWaitForCompletion(token);
        await Frames.Delay(S.RewardCoinsAfterDelay, token);

        // Each landing closes an equal share of the gap: from 100 to 200 with 10 coins, the third
        // shows 130. Counting before dividing makes the last share a full 1.
        void OnLanded() => gold.AnimatedValue = startGold + (endGold - startGold) * ((float)++nAnimatedCoins / S.RewardCoinsCount);
    }
}
