using Varnok.Ironvale;

namespace Varnok.Players;

/// <summary>Spends gold by the prices on the menu, in one of two ways: with a plan, or on whatever is cheapest.</summary>
internal sealed class Shopper(TestGame game)
{
    /// <summary>An upgrade that costs less than this share of what is being saved for is bought all the same.</summary>
    private const double SmallChange = 0.15;

    /// <summary>Resource wins battles and hit points only draw them out, so the tower waits until it is this much cheaper.</summary>
    private const double TowerReluctance = 1.5;

    private double Gold => game.Gold.Amount;

    private double EvolutionPrice =>
        game.State.Upgrade.EpochLevel + 1 < game.Campaign.Epochs.Count ? game.EvolutionPage.PurchaseBtn.Price.Amount : double.PositiveInfinity;

    /// <summary>
    /// From the battle page and back to it: an evolution first, then a new unit, then upgrades, unless saving up.
    /// Returns how many things were bought.
    /// </summary>
    /// <param name="income">The gold that the next battle is hoped to bring.</param>
    /// <param name="isOutclassed">Whether upgrades have proved of no use against the next enemy.</param>
    public int Shop(double income, bool isOutclassed) => Spend(() => Choose(income, isOutclassed));

    /// <summary>
    /// From the battle page and back to it: the cheapest unit that can be paid for, again and again, then likewise the
    /// cheapest upgrade, and the evolution only when nothing else is left that gold covers.
    /// </summary>
    public int ShopCheapest() =>
        Spend(() => Cheapest(Units()) ?? Cheapest(Stats()) ?? (EvolutionPrice <= Gold ? game.Evolve : null));

    private int Spend(Func<Action?> choose)
    {
        game.Tap(Places.UpgradesPage);
        var purchases = 0;
        for (; choose() is { } buy; purchases++)
        {
            var before = Gold;
            buy();
            if (Gold >= before)
                throw new InvalidOperationException("A click on an affordable price bought nothing.");
        }

        game.Tap(Places.BattlePage);
        return purchases;
    }

    private Action? Cheapest(IEnumerable<Offer> offers) => offers.Where(offer => offer.Price <= Gold).MinBy(offer => offer.Price)?.Buy;

    private Action? Choose(double income, bool isOutclassed)
    {
        if (EvolutionPrice <= Gold)
            return game.Evolve;

        var unit = Units().MinBy(offer => offer.Price);
        if (unit?.Price <= Gold)
            return unit.Buy;

        var isSaving = unit is null ? isOutclassed || EvolutionPrice <= Gold + income : unit.Price <= Gold + income / 2;
        var limit = isSaving ? Math.Min(Gold, SmallChange * (unit?.Price ?? EvolutionPrice)) : Gold;
        return Stats().Where(offer => offer.Price <= limit).MinBy(offer => offer.Price * offer.Reluctance)?.Buy;
    }

    private IEnumerable<Offer> Units() =>
        from index in Enumerable.Range(0, game.UpgradePage.UnitDistributor.Count)
        let card = game.UpgradePage.UnitDistributor.Get(index)
        where card.CardState == UpgradeUnitCardState.Purchase
        select new Offer(card.CardData.Price.Amount, () => game.BuyUnit(index));

    private IEnumerable<Offer> Stats() =>
        from row in new[] { (Place: Places.TowerHpPrice, Reluctance: TowerReluctance), (Place: Places.ResourceSpeedPrice, Reluctance: 1) }.Index()
        let stat = game.UpgradePage.StatDistributor.Get(row.Index).CardStateData
        where !stat.IsMaxLevel
        select new Offer(stat.Price.Amount, () => game.Tap(row.Item.Place), row.Item.Reluctance);

    private sealed record Offer(double Price, Action Buy, double Reluctance = 1);
}
