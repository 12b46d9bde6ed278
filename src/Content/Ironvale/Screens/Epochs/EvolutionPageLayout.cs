/*
 * Lays out the page where the player buys the next epoch. The stage holds the present card and two
 * groups, the offer and the summit, which the page receives as separate lists to show before and
 * after the last step. What belongs to both states, such as the title and the timeline button,
 * stays outside the groups.
 */
using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>The player's epoch beside the next, over the button that buys the step and says what it takes away.</summary>
internal static class EvolutionPageLayout
{
    private const float CardsY = 0.395f;
    /// <summary>
    /// Measured from the middle to each card, so the centres lie at 0.275 and 0.725 of the width.
    /// </summary>
    private const float CardsApart = 0.225f;

    public static EvolutionPageView AddEvolutionPage(this ScrollSequenceView pages, Catalogue catalogue)
    {
        var page = pages.AddPage(new EvolutionPageView { S = new() { TitlePrefix = "Epoch " }, epochPreset = catalogue.Epochs });
        var stage = page.AddFootedStage();
        // Added before the cards so that it lies behind them, centred on the place of the next
        // epoch.
        stage.AddRays(Palette.Spark.WithAlpha(0.55f)).At(0.5f + CardsApart, CardsY, 1000, 1000).Named("Promise");
        page.title = stage.AddRibbon("", Tone.Player).At(0.5f, 0.135f, 720, 160).Label;

        var present = stage.AddSlot("Now", -CardsApart);
        (_, page.prevEpochIcon, page.prevEpochText) = EpochCard.AddTo(present, catalogue);

        // The next card, arrow, remarks and price button share this parent, so hiding it takes the
        // whole offer away at once.
        var offer = stage.AddGroup("Offer");
        (_, page.nextEpochIcon, page.nextEpochText) = EpochCard.AddTo(offer.AddSlot("Next", CardsApart), catalogue);
        offer.AddGroup("Arrow").At(0.5f, CardsY, 130, 130).Tilted(90).AddIcon(Icons.ArrowDown).Swaying(0.08f, period: 1.1f);
        offer.AddRemarks("Far stronger units and a new tower!", "Takes all your gold. Upgrades and battles start over.");
        page.purchaseBtn = offer.AddPriceButton("Evolve", fontSize: 62).At(0.5f, 0.70f, 560, 184);

        // The present card is in neither list and so remains when the offer gives way to the
        // summit.
        var summit = stage.AddSummit();
        (page.purchaseObjects, page.maxedObjects) = ([offer.SceneObject], [summit.SceneObject]);
        page.infoBtn = stage.AddButton(new ButtonLook(Tone.Slate, "Timeline", Icons.Info) { FontSize = TextSize.Body })
            .At(0.5f, 0.786f, 360, 112, Alignment.Center);
        return page;
    }

    /// <summary>
    /// Fills the same places as the offer: the trophy stands in the next card's slot and the plaque
    /// where the price button was.
    /// </summary>
    private static RectTransform AddSummit(this RectTransform stage)
    {
        var summit = stage.AddGroup("Summit");
        var prize = summit.AddSlot("", CardsApart);
        prize.AddIcon(Icons.Trophy).Sized(360, 360).Swaying(0.03f, 4);
        prize.AddSparkles((-150, 190, 70), (160, 130, 90), (120, -170, 56));
        summit.AddRemarks("You have reached the last epoch!", "Max out your army and win every battle.");
        summit.AddMaxPlaque("Fully evolved").At(0.5f, 0.70f, 560, 150);
        return summit;
    }

    /// <summary>
    /// The caption serves as the group's name and as the label above the card; an empty one leaves
    /// the label blank.
    /// </summary>
    private static RectTransform AddSlot(this RectTransform stage, string caption, float fromMiddle)
    {
        var slot = stage.AddGroup(caption).At(0.5f + fromMiddle, CardsY, EpochCard.Width, EpochCard.Height);
        slot.AddLabel(caption).Band(Alignment.Top, 60, y: 70);
        return slot;
    }

    /// <summary>
    /// Used by the offer and the summit at the same height, so the two would overlap if shown
    /// together.
    /// </summary>
    private static void AddRemarks(this RectTransform stage, string promise, string smallPrint)
    {
        stage.AddLabel(promise).Colored(Palette.Spark).At(0.5f, 0.593f, 1000, 60);
        stage.AddLabel(smallPrint, TextSize.Small).Muted().At(0.5f, 0.625f, 1000, 50);
    }
}
