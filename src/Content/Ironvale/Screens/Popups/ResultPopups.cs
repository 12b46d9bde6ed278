/*
 * Builds the two popups that end a battle. AddWinPopup and AddLosePopup differ in what lies behind
 * the emblem, in the icon, the title and the colour, and share Timing, AddEmblem and AddResult for
 * the rest. AddResult fills the fields that the popup works with: the reward text, the point that
 * the gold flies from, and the two buttons. Backgrounds are added before the emblem so that they
 * lie behind it.
 */
using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>Victory and defeat: an emblem over a panel on which the battle's gold is counted.</summary>
internal static class ResultPopups
{
    /// <summary>
    /// Rays, confetti, glow and emblem share this height and the centre alignment, which keeps them
    /// concentric.
    /// </summary>
    private const float EmblemY = 0.225f;

    public static void AddWinPopup(this PopupScreen host)
    {
        var popup = host.AddPopup(new WinPopup { S = Timing(new WinScreenSettings()) });
        popup.AddRays().At(0.5f, EmblemY, 1000, 1000, Alignment.Center);
        Confetti.AddTo(popup).At(0.5f, EmblemY, 0, 0, Alignment.Center);
        popup.AddEmblem(Icons.Trophy).AddSparkles((-250, 90, 80), (240, 150, 100), (290, -40, 56), (-190, 200, 48));
        popup.AddResult("Victory!", Tone.Gold, "The enemy tower has fallen!");
    }

    public static void AddLosePopup(this PopupScreen host)
    {
        var popup = host.AddPopup(new LosePopup { S = Timing(new LoseScreenSettings()) });
        popup.AddIcon(Decals.Glow, Palette.Enemy.WithAlpha(0.7f)).At(0.5f, EmblemY, 800, 800, Alignment.Center);
        popup.AddEmblem(Icons.Skull);
        popup.AddResult("Defeat", Tone.Enemy, "Buy upgrades and try again!");
    }

    /// <summary>
    /// Sets the same object that it is given and returns it as its own type, so each popup gets its
    /// own kind of settings with equal timing. The advert is due at 0.05 and the close button at
    /// 0.35, so the offer is seen first.
    /// </summary>
    private static T Timing<T>(T settings) where T : ResultPopupSettings
    {
        (settings.RewardDelay, settings.RewardDuration, settings.RewardEase) = (0.25f, 0.7f, Ease.OutCubic);
        (settings.AdsShowDelay, settings.CloseShowDelay) = (0.05f, 0.35f);
        return settings;
    }

    /// <summary>
    /// The group springs in while the icon inside it sways, so the two animations work on different
    /// objects.
    /// </summary>
    private static RectTransform AddEmblem(this ResultPopupBase popup, Sprite icon)
    {
        var emblem = popup.AddGroup("Emblem").At(0.5f, EmblemY, 360, 360, Alignment.Center).SpringingIn(delay: 0.15f);
        emblem.AddIcon(icon).Swaying(0.03f, 4, period: 2.4f);
        return emblem;
    }

    private static void AddResult(this ResultPopupBase popup, string title, Tone tone, string remark)
    {
        popup.AddDialog(title, tone, top: 0.345f, bottom: 0.765f);
        popup.AddLabel(remark).Muted().At(0.5f, 0.42f, 760, 60);

        var reward = popup.AddCounter(Icons.Coin, height: 140).At(0.5f, 0.492f, 560, 140);
        popup.rewardText = reward.Label.Colored(Palette.Spark);
        popup.goldAnimatePoint = reward.Icon!.JumpingWith(reward.Label, 0.12f).RectTransform;

        // The heap is added before the buttons, so it is drawn beneath them where they overlap.
        var hoard = popup.AddGroup("Hoard").At(0.5f, 0.645f, 260, 260);
        hoard.AddIcon(Decals.Glow, Palette.Gold.WithAlpha(0.45f)).Inset(-90);
        hoard.AddIcon(Icons.Coins).JumpingWith(reward.Label, 0.08f);

        popup.adsBtn = popup.AddAdvertButton("Double gold", Transition.Pop).At(0.5f, 0.60f, 620, 160);
        popup.popupCloseBtn = popup.AddButton(new ButtonLook(Tone.Go, "Collect"), Transition.Pop).At(0.5f, 0.70f, 620, 140);
        // Pairs the heap with the advert button through their canvas groups, so that the heap can
        // fill the space when the button is not there. It has to follow the button's creation,
        // whose group it reads.
        hoard.With(new Understudy { lead = popup.adsBtn.CG, understudy = hoard.With(new CanvasGroup()) });
    }
}
