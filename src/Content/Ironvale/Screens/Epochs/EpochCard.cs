/*
 * Builds a card that holds the pictures of every epoch in the campaign at once. IconCompanions
 * ties each set to its epoch's emblem, so a view just has to set the emblem's sprite and the name.
 */
namespace Varnok.Content.TowerGame;

/// <summary>An epoch at a glance: its tower and its units, which follow the emblem that a view is given.</summary>
internal sealed record EpochCard(Image Card, Image Emblem, Label Name)
{
    public const float Width = 420;
    public const float Height = 640;

    public static EpochCard AddTo(Entity parent, Catalogue catalogue)
    {
        var card = parent.AddCard().Sized(Width, Height);
        var pictures = card.AddGroup("Pictures").Inset(left: 18, bottom: 36, right: 18, top: 18);
        var emblem = card.AddIcon(null).Named("Emblem").Docked(Alignment.TopLeft, 124, 124, x: -20, y: 24);
        var companions = pictures.With(new IconCompanions { icon = emblem });
        foreach (var epoch in catalogue.Campaign.Epochs)
        {
            var area = companions.AddFor(Catalogue.EmblemOf(epoch));
            var color = Catalogue.ColorOf(epoch);
            area.AddGroup("Tower").Band(Alignment.Top, 372).AddPortrait(epoch.Art.Tower.Portrait, color).Inset(14);

            // Three units take 3 * 122 + 2 * 8 = 382 of the 384 inside the margins.
            var units = area.AddRow(8).Band(Alignment.Bottom, 126);
            foreach (var unit in epoch.Units)
                units.AddGroup(unit.Row.Name).Sized(122, 126).AddPortrait(unit.Art.Portrait, color.Lighter(0.35f)).Inset(4);
        }

        // The name fills 394 to 474 from the top, between the tower, which ends at 390, and the
        // units, which start at 478.
        return new EpochCard(card, emblem, card.AddLabel("", 52).Inked().Band(Alignment.Top, 80, y: -394, margin: 24));
    }
}
