using Varnok.Ironvale;
using Varnok.TowerDuel;

namespace Varnok.Players;

// What a player does, all of it by clicks on the screen.
internal sealed partial class TestGame
{
    private const double SettleSeconds = 0.8;
    private const string ResultLine = "Duel ended with result: ";

    public DuelResult LastResult =>
        Enum.Parse<DuelResult>(Log.Messages.FindLast(line => line.Contains(ResultLine))![ResultLine.Length..]);

    /// <summary>Waits until nothing slides or fades any more.</summary>
    public void Settle() => Run(SettleSeconds);

    /// <summary>Clicks and lets the interface settle.</summary>
    public void Tap(Vector2 place)
    {
        Click(place);
        Settle();
    }

    public void Tap(Component control) => Tap(CenterOf(control));

    public void WaitForMenu()
    {
        RunUntil(() => IsInMenu, within: 20);
        Step(2);
    }

    /// <summary>From the battle page. Pages to an opened battle.</summary>
    public void SelectBattle(int battle)
    {
        for (var steps = battle - State.Player.BattleID; steps != 0; steps -= Math.Sign(steps))
        {
            Click(steps < 0 ? Places.LeftArrow : Places.RightArrow);
            WaitForMenu();
        }
    }

    /// <summary>From the battle page.</summary>
    public void StartBattle()
    {
        Click(Places.Battle);
        RunUntil(() => IsFighting, within: 1);
        Settle();
    }

    /// <summary>Buys the cheapest card whenever it can be paid for, until the battle is over.</summary>
    public DuelResult Fight(double within = 600) => Fight(() => Cards[0], within);

    /// <summary>Each frame, asks which card the player wants, if any, and buys it when it can be paid for.</summary>
    public DuelResult Fight(Func<BattleCardView?> wanted, double within = 600)
    {
        for (var end = Time.Now + within; IsFighting; Step())
        {
            if (Time.Now > end)
                throw new TimeoutException($"The battle is not over after {within} s.");
            if (wanted() is { } card && Resource >= card.CardData.Price)
                Click(card);
        }

        return LastResult;
    }

    /// <summary>Buys nothing until the battle is over.</summary>
    public DuelResult Watch(double within = 600) => Fight(() => null, within);

    /// <summary>Waits until the result popup shows both its buttons, or for the menu when there is no popup.</summary>
    public void WaitForResult() =>
        RunUntil(() => IsInMenu || Popup is ResultPopupBase { CloseBtn: { IsVisible: true, IsPlaying: false } }, within: 20);

    /// <summary>Leaves the result of a battle that is over, with or without its advert, for the menu.</summary>
    public void Collect(bool doubled = false)
    {
        WaitForResult();
        if (!IsInMenu)
            Click(doubled ? Places.PopupOffer : Places.PopupClose);
        WaitForMenu();
    }

    public void GiveUp()
    {
        Tap(Places.Pause);
        Click(Places.PopupOffer);
        WaitForMenu();
    }

    /// <summary>On the upgrade page.</summary>
    public void BuyUnit(int card) => Tap((Component)UpgradePage.UnitDistributor.Get(card).PurchaseBtn);

    /// <summary>From the upgrade view, and back to its upgrade page.</summary>
    public void Evolve()
    {
        Tap(Places.EvolutionTab);
        Tap(Places.EvolutionPrice);
        Tap(Places.Continue);
    }
}
