/*
 * Makes the template of a unit's card for the upgrade page. One card has to serve any unit, so
 * Template puts in the facts of all units in the campaign and lets IconCompanions match them to
 * the portrait on show. What differs between a locked and an owned unit is gathered in two lists
 * of objects, which the view switches. AddFacts writes a unit's role and numbers, shortened by
 * Rounded.
 */
using Varnok.Ironvale;
using Varnok.ToolKit;

namespace Varnok.Content.TowerGame;

/// <summary>A unit on the upgrade page: its picture, what it is good at, and its price until it is owned.</summary>
internal static class UnitCard
{
    public const float Height = 640;

    public static UpgradeUnitCardView Template(Catalogue catalogue) => Widgets.Template(root =>
    {
        var card = root.AddCard().Sized(328, Height).AsView(new UpgradeUnitCardView { S = new(), unitPreset = catalogue.Units });

        var picture = card.AddGroup("Picture").Band(Alignment.Top, 300, y: -18, margin: 18);
        var dull = picture.AddGround(Tone.Grey.Color);
        var bright = picture.AddGround(Palette.Gold).SpringingIn(from: 0.6f);
        bright.AddRays(Color.White.WithAlpha(0.6f)).Inset(8);
        // Added after both grounds, so the portrait is drawn over whichever of them is showing.
        card.icon = picture.AddIcon(null).Inset(10);
        var padlock = picture.AddIcon(Icons.Lock).Docked(Alignment.TopRight, 76, 76, x: -4, y: -8);

        card.nameText = card.AddLabel("").Inked().Band(Alignment.Top, 56, y: -324, margin: 20);
        var facts = card.AddGroup("Facts").Band(Alignment.Top, 104, y: -378, margin: 18).With(new IconCompanions { icon = card.icon });
        foreach (var epoch in catalogue.Campaign.Epochs)
        {
            // The portrait is the key, so two units must not share one. The epoch's strength is
            // worked in here, so the numbers are fixed once the template is built.
            foreach (var unit in epoch.Units)
                facts.AddFor(unit.Art.Portrait).AddFacts(unit.Row, epoch.Row.Strength);
        }

        var foot = card.AddGroup("Foot").Band(Alignment.Bottom, 120, y: 30, margin: 18);
        card.purchaseBtn = foot.AddPriceButton();
        var owned = foot.AddLabel("<sprite=0> Owned", icon: Icons.Check).Inked().Colored(Palette.Go.Darker(0.3f)).SpringingIn();
        card.purchaseObjects = [dull.SceneObject, padlock.SceneObject, card.purchaseBtn.SceneObject];
        card.ownedObjects = [bright.SceneObject, owned.SceneObject];
        return card;
    });

    private static void AddFacts(this RectTransform area, UnitRow unit, BigStat strength)
    {
        // Any role other than close or ranged is described as area damage.
        var role = unit.Role switch { Role.Close => "Close combat", Role.Ranged => "Ranged", _ => "Area damage" };
        area.AddLabel(role, 30).Inked().Colored(Color.Hex(0x8A6A3C)).Band(Alignment.Top, 40);

        var numbers = $"<sprite=0>{Rounded(unit.Hp * strength)}  <sprite=1>{Rounded(unit.Damage * strength)}";
        area.AddLabel(numbers, TextSize.Small).Inked().Band(Alignment.Bottom, 56).Sprites = [Icons.Heart, Icons.Sword];
    }

    /// <summary>To three digits, so that two numbers fit on one line.</summary>
    private static BigStat Rounded(double amount)
    {
        // The step is the place value of the third digit. For 1234 the logarithm's floor is 3, so
        // the step is 10 and the result 123 * 10 = 1230; for 45.67 the step is 0.1 and the result
        // 45.7. The amount must be above zero, as the logarithm needs it. An exact half goes to
        // the even neighbour, so 1225 becomes 1220.
        var step = Math.Pow(10, Math.Floor(Math.Log10(amount)) - 2);
        return Math.Round(amount / step) * step;
    }
}
