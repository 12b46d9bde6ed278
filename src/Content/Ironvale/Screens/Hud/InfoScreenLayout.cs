/*
 * Lays out the display that stays up around the battle and the menu. AddInfoScreen makes each
 * widget, places it by fractions of the screen and stores it in a field of the InfoScreen, which
 * works with it from then on. The bank and the battle number get no transition, while the other
 * widgets have one and so can come and go by themselves.
 */
using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>The heads-up display: the gold and the battle's number, and round them what only a battle shows.</summary>
internal static class InfoScreenLayout
{
    public static void AddInfoScreen(this RectTransform canvas)
    {
        var screen = canvas.AddScreen(new InfoScreen { Ignore = true, ShowOnInit = true });

        var bank = screen.AddCounter(Icons.Coin, height: 88).At(0.20f, 0.04f, 340, 88, Alignment.TopLeft);
        // The bank alone gets a canvas of its own here, which lifts it over the popups and leaves
        // the rest of the display beneath them.
        bank.With(new Canvas { SortingOrder = Layers.Gold });
        (screen.goldCounter, screen.goldAnimatePoint) = bank.AsGoldCounter(transition: null);

        var collected = screen.AddCounter(Icons.Coins, height: 76).At(0.18f, 0.16f, 300, 76, Alignment.TopLeft);
        collected.Label.Colored(Palette.Spark);
        (screen.collectedGoldCounter, screen.rewardGoldAnimatePoint) = collected.AsGoldCounter(Transition.Pop);

        var number = screen.AddCounter(Icons.Target, "", height: 88).At(0.58f, 0.04f, 380, 88);
        screen.BattleNumber = number.JumpingWith(number.Label, 0.1f).AsView(new BattleNumberView { text = number.Label });

        screen.battleHpBar = screen.AddTowerBars();
        screen.battleSpeed = screen.AddSpeedControl();
        screen.resourceAds = screen.AddEnergyOffer();
        screen.pauseBtn = screen.AddButton(ButtonLook.Round(Tone.Player, Icons.Pause), Transition.Pop)
            .At(0.92f, 0.04f, 120, 120, Alignment.TopRight);

        var back = new ButtonLook(Tone.Player, "Back", Icons.Camera) { FontSize = TextSize.Body };
        screen.cameraHomeBtn = screen.AddButton(back, Transition.Pop).At(0.14f, 0.80f, 260, 116, Alignment.BottomLeft);
    }

    /// <summary>
    /// Returns the counter's view together with its icon's rect, the point where flying coins land.
    /// The counter must have been made with an icon, as both callers do.
    /// </summary>
    private static (SoftCounterView View, RectTransform Landing) AsGoldCounter(this Captioned counter, Transition? transition)
    {
        var icon = counter.Icon!.JumpingWith(counter.Label);
        return (counter.AsView(new SoftCounterView { softText = counter.Label }, transition), icon.RectTransform);
    }

    private static ResourceAdsView AddEnergyOffer(this InfoScreen screen)
    {
        var offer = screen.AddView(new ResourceAdsView(), Transition.Pop).At(0.86f, 0.80f, 260, 116, Alignment.BottomRight);
        offer.btn = offer.AddAdvertButton("0", fontSize: TextSize.Body);
        // The "0" is a starting text, since this same label becomes the view's resource field. Its
        // insets keep the amount clear of the plus sign on the left and the energy icon on the
        // right.
        offer.resource = offer.btn.Face.Label.Inset(left: 108, right: 50);
        offer.btn.Face.Content.AddLabel("+").Docked(Alignment.Left, 40, 60, x: 76, y: 2);
        offer.btn.Face.Content.AddIcon(Icons.Resource).Docked(Alignment.Right, 56, 56, x: -2);
        return offer;
    }
}
