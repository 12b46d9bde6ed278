/*
 * Builds the overlay for flying coins and for the first tutorial hint. AddDynamicScreen creates
 * the screen, then fills its two fields: a factory holding the coin template from Coin, and the
 * marker from AddTutorialMarker. Look and settings are fixed here, while spawning coins and
 * showing the marker are left to the screen.
 */
using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>The flying coins, and the hand that shows a new player the first card.</summary>
internal static class DynamicScreenLayout
{
    public static void AddDynamicScreen(this RectTransform canvas)
    {
        var screen = canvas.AddScreen(new DynamicScreen { Ignore = true, ShowOnInit = true });
        // One above the gold counter's order, so coins stay visible as they reach it, yet under
        // the loading screen.
        screen.With(new Canvas { SortingOrder = Layers.Coins });
        screen.coinFactory = screen.AddGroup("Coins").With(new CoinViewFactory { coinTemplate = Coin() });
        screen.tutorialArrow = screen.AddTutorialMarker();
    }

    private static CoinView Coin() => Widgets.Template(root =>
    {
        var glint = new Transition(Animators.Scale(1, 0.1f, Ease.OutBack), Animators.Scale(0, 0.08f, Ease.InQuad));
        var coin = root.AddIcon(Icons.Coin).AsView(new CoinView(), glint).Docked(Alignment.BottomLeft, 60, 60);
        // A new coin starts unseen at scale zero, and the transition then grows it to 1.
        coin.Rect.LocalScale = Vector3.Zero;
        // DefaultSize is read back from the rect, so the docking to 60 by 60 must come first.
        coin.S = new CoinViewSettings
        {
            DefaultSize = coin.Rect.Size,
            MoveDeviationRange = new Vector2(20, 140),
            MoveDuration = 0.6f,
            MoveEase = Ease.InOutSine,
        };
        return coin;
    });

    private static View AddTutorialMarker(this DynamicScreen screen)
    {
        // Anchored like the cards, so that it stays on its card when the window is resized.
        var marker = screen.AddView(Transition.Pop).Named("Tutorial").Docked(Alignment.Bottom, BattleCard.Width, BattleCard.Height);
        marker.AddImage(Decals.Frame, Palette.Spark).Inset(-10).Swaying(0.025f, period: 0.9f);

        var hint = marker.AddImage(Tone.Card.CardSkin).Named("Hint").Sized(350, 180, x: -345);
        hint.AddIcon(Icons.ArrowDown).Docked(Alignment.Right, 84, 84, x: 56, y: 6).Tilted(90);
        hint.AddLabel("Tap to send\na fighter!", 50).Inked().Inset(left: 18, bottom: 24, right: 34, top: 12);

        var hand = marker.AddIcon(Icons.Hand).Sized(180, 180).Tilted(50);
        // The animator's root is the hand alone, so the frame and the hint stay put while it
        // moves.
        marker.With(new TutorialArrowBounceAnimator
        {
            S = new TutorialArrowBounceAnimatorSettings { InPos = new Vector2(120, -10), OutPos = new Vector2(165, -48), Speed = 7 },
            root = hand.RectTransform,
        });
        return marker;
    }
}
