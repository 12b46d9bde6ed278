/*
 * Lays out the battle screen from the bottom up: a shade, the energy bar, the row of cards, and a
 * notice of the goal higher up. Each part is built here and handed to the view that keeps it up to
 * date.
 */
using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>The foot of the screen in a battle: the energy over a row of cards.</summary>
internal static class BattleScreenLayout
{
    public static void AddBattleScreen(this RectTransform canvas, Catalogue catalogue)
    {
        var screen = canvas.AddScreen(
            new BattleScreen { S = new BattleScreenSettings(), unitPreset = catalogue.Units },
            Transition.From(new Vector2(0, -0.25f)));
        screen.AddShade(Alignment.Bottom, 470);
        screen.resource = screen.AddEnergy();

        var cards = screen.AddView(new BattleCardContainerView { S = new() { CardTemplate = BattleCard.Template() } });
        // The row has no spacing because each card's slot brings its own gap. Three slots take 822
        // of the 1040.
        cards.At(0.5f, 0.91f, 1040, BattleCard.Height).cardsRoot = cards.AddRow(0);
        screen.cardContainer = cards;
        screen.AddGoal();
    }

    private static ResourceView AddEnergy(this BattleScreen screen)
    {
        var bar = screen.AddBar(Tone.Resource, 76).At(0.5f, 0.80f, 380, 76);
        var amount = bar.AddLabel("0", TextSize.Heading).Inset(left: 70, right: 70);
        amount.JumpingWith(amount, 0.25f);
        bar.AddIcon(Icons.Resource).Docked(Alignment.Left, 116, 116, x: -44).JumpingWith(amount);
        // The bar itself becomes the view, which is given the number and the fill to drive.
        return bar.AsView(new ResourceView { text = amount, fillable = bar.Fill });
    }

    private static void AddGoal(this BattleScreen screen)
    {
        var notice = screen.AddWell(0.7f).Named("Goal").At(0.5f, 0.44f, 860, 130).SpringingIn(from: 0.6f);
        notice.BorderScale = 2;
        notice.AddLabel("<sprite=0> Destroy the red tower!", TextSize.Heading, icon: Icons.Swords).Inset(left: 30, right: 30);
        // The canvas group sits on the notice itself, so text and frame can fade as one.
        notice.With(new PassingNotice { group = notice.With(new CanvasGroup()) });
    }
}
