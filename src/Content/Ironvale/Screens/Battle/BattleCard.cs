/*
 * Builds the template for a battle card in layers: a grey face, a bright face that fades in over
 * it, the unit's icon, a dark cover and the price. BattleCardView receives the parts it has to
 * switch or fill, and CardCharge moves the cover.
 */
using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>A unit's card in a battle: grey while the energy for it builds up, bright when it can be played.</summary>
internal static class BattleCard
{
    public const float Width = 250;
    public const float Height = 296;

    private const float Gap = 24;

    public static BattleCardView Template() => Widgets.Template(root =>
    {
        // The gaps belong to the cards, so that a hasty finger never lands between two.
        var slot = root.AddGroup("Card").Sized(Width + Gap, Height);
        // The slot is 274 wide and takes the touch, while the body shows 250 of it, which leaves
        // 12 on either side as a gap that still answers.
        var body = slot.AddGroup("Body").Sized(Width, Height);
        var card = slot.AsButton(new BattleCardView(), body);
        card.S = new BattleCardViewSettings { ActivePriceColor = Palette.Panel, InactivePriceColor = Palette.Enemy.Darker(0.4f) };

        var face = body.AddGroup("Face");
        face.AddImage(Tone.Grey.CardSkin);
        face.AddPicture().AddGround(Tone.Grey.Color.Lighter(0.3f));

        card.activePriceView = face.AddView(Transition.Fade).SpringingIn(from: 1.16f);
        card.activePriceView.AddImage(Tone.Card.CardSkin);
        card.activePriceView.AddPicture().AddGround(Palette.Gold);
        // Added after both faces and before the cover, so the icon shows on either face but is
        // dimmed while the card charges.
        card.icon = face.AddPicture().AddIcon(null).Inset(4);

        card.inactivePriceView = face.AddPicture().AsView(new View(), Transition.Fade);
        var cover = card.inactivePriceView.AddWell(0.6f);
        (cover.BorderScale, cover.Fill) = (0.7f, FillMode.FromTop);
        // Sets the fill each frame: with 3 of a price of 4, a quarter of the cover is left.
        cover.With(new CardCharge { card = card, cover = cover });

        var price = face.AddGroup("Price").Band(Alignment.Bottom, 64, y: 22, margin: 16);
        price.AddIcon(Icons.Resource).Sized(60, 60, x: -38);
        card.priceText = price.AddLabel("0", TextSize.Heading, Alignment.Left).Inked().Inset(left: 104);
        face.ShakingWhenRefused(card, card.inactivePriceView);
        return card;
    });

    private static RectTransform AddPicture(this Entity face) =>
        face.AddGroup("Picture").Inset(left: 16, bottom: 90, right: 16, top: 16);
}
