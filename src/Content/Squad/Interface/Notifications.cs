using Varnok.Squad;

namespace Varnok.Content.SquadGame;

/// <summary>The messages that float up, and the tutorial's hint.</summary>
internal static class Notifications
{
    public static UICashController Cash()
    {
        var root = Widgets.NewTemplate("Reward", 220, 80);
        root.AddIcon(Icons.Cash).Docked(Alignment.Left, 80, 80);
        var amount = root.AddLabel("", TextSize.Heading, Alignment.Left).Colored(Palette.Gold).Inset(left: 86);
        root.With(new AudioSource { Clip = SquadSounds.Bounty, PlayOnEnable = true });
        return Finish(root, new UICashController { notificationText = amount, _deltaPositionY = 130, _durationScaleIn = 0.18f });
    }

    public static UINotificationController Refusal(string text, Sprite icon)
    {
        var root = Widgets.NewTemplate(text, 660, 120);
        var panel = root.AddImage(Tone.Enemy.CardSkin);
        panel.AddIcon(icon).Docked(Alignment.Left, 84, 84, x: 26, y: 6);
        panel.AddLabel(text, TextSize.Heading).Inset(left: 120, bottom: 14, right: 28);
        root.With(new AudioSource { Clip = SquadSounds.Refused, PlayOnEnable = true });
        return Finish(root, new UINotificationController
        {
            _startPosition = new Vector2(0, 70),
            _deltaPositionY = 40,
            _durationMove = 1.3f,
        });
    }

    /// <summary>
    /// A bubble under a shop card, with an arrow up at the word on its hire button, over a shade that dims the cards below. It
    /// pulses to half again its size about the arrow's foot, so that the shade's edge stays put.
    /// </summary>
    public static UITutorialSignController TutorialSign(RectTransform card)
    {
        var root = card.AddGroup("Tutorial hint");
        root.Pivot = new Vector2(0.5f, 1);
        root.Place(new Vector2(0.5f, 0), new Vector2(400, 130), new Vector2(-100, -8));
        root.With(new Canvas { SortingOrder = SquadWindows.SortingOrder + 1 });
        var dimmer = root.AddImage(null, Palette.Ink.WithAlpha(0.6f)).Docked(Alignment.Top, 2400, 1000);
        dimmer.RaycastTarget = false;
        var bubble = root.AddImage(Tone.Card.PanelSkin);
        root.AddIcon(Icons.ArrowDown).Docked(Alignment.Top, 76, 76, y: 56).Tilted(180);
        var text = bubble.AddLabel("", TextSize.Small).Inked().Wrapped().Inset(left: 24, bottom: 24, right: 24, top: 14);
        return Finish(root, new UITutorialSignController { notificationText = text, _durationScaleIn = 0.55f });
    }

    private static T Finish<T>(RectTransform root, T notification) where T : UINotificationController
    {
        (notification.rect, notification.canvasGroup) = (root, root.With(new CanvasGroup()));
        return root.With(notification);
    }
}
