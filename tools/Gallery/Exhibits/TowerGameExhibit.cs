/*
 * Runs the tower game from a prepared save and plays it by script. Build writes the save that the
 * variant's second word asks for, starts the game and sets FollowRoute going. That takes the steps
 * listed in Routes under the first word, one every StepSeconds, while the gallery advances the
 * frames. Most steps are clicks at the place where a button is on screen; a few act on the game's
 * objects directly.
 */
using Varnok.Content;
using Varnok.Content.TowerGame;
using Varnok.Ironvale;
using Varnok.ToolKit;
using Varnok.UI;

namespace Varnok.Gallery;

/// <summary>
/// The real tower game, clicked through to one of its screens: <c>tower-game:upgrades</c>. A second word gives it the save of a
/// player who is <c>new</c>, <c>rich</c> or at the <c>end</c>, or who is well equipped for the battle of that number:
/// <c>tower-game:evolution,end</c>, <c>tower-game:clash,7</c>. <c>burst</c> buys eight cards within two seconds, and eight
/// more a little later; a longer <c>--seconds</c> shows the fronts meeting and then the fight at a tower.
/// </summary>
internal sealed class TowerGameExhibit : Exhibit
{
    private const double StepSeconds = 0.7;

    /// <summary>
    /// A step that just lets StepSeconds pass. Static fields are set in the order they are written,
    /// so this and the other steps must stay above the routes that use them.
    /// </summary>
    private static readonly Action Wait = () => { };
    private static readonly Action Fight = Press<BattleChooseView>(page => page.BattleBtn);
    private static readonly Action ToUpgrades = Press<MainMenuScreen>(menu => menu.ScrollSequence.Buttons.GetButton(MenuIds.Upgrades));

    private static readonly Action[] ToEvolution =
        [ToUpgrades, Press<UpgradeView>(view => view.ScrollSequence.Buttons.GetButton(MenuIds.EvolutionTab))];

    private static readonly Action[] IntoTheFight =
    [
        Fight,
        Press<ResourceAdsView>(offer => offer.Btn),
        Press<BattleSpeedView>(speed => speed.UnlockBtn),
        .. Enumerable.Range(0, 3).Select(i => Press<BattleCardContainerView>(cards => cards.GetCard(i % cards.CardsCount))),
        .. Waits(7),
    ];

    private static readonly Action[] ToVictory = [.. IntoTheFight, () => Raze(Team.Enemy), .. Waits(5)];

    /// <summary>
    /// The arrays are built once, but their steps look up views and units when they run, since none
    /// exist yet at this point.
    /// </summary>
    private static readonly Dictionary<string, Action[]> Routes = new()
    {
        ["menu"] = [],
        ["loading"] = [Press<BattleChooseView>(page => page.LeftBtn)],
        ["start"] = [Fight],
        ["battle"] = IntoTheFight,
        ["clash"] = [Fight, .. Muster([Role.Heavy, Role.Close, Role.Close, Role.Close, Role.Ranged, Role.Ranged]), .. Waits(2),
            .. Muster([Role.Close, Role.Ranged]), Wait],
        ["burst"] = [Fight, Press<ResourceAdsView>(offer => offer.Btn), BuyInBurst, .. Waits(4), BuyInBurst],
        ["close-up"] = [Fight, Press<BattleCardView>(card => card), .. Waits(4), TapUnit, .. Waits(4)],
        ["pause"] = [.. IntoTheFight, Press<InfoScreen>(info => info.PauseBtn)],
        ["win"] = ToVictory,
        ["doubled"] = [.. ToVictory, Press<WinPopup>(popup => popup.AdsBtn)],
        ["lose"] = [.. IntoTheFight, .. Waits(4), () => Raze(Team.Player), .. Waits(5)],
        ["upgrades"] = [ToUpgrades],
        ["evolution"] = ToEvolution,
        ["timeline"] = [.. ToEvolution, Press<EvolutionPageView>(page => page.InfoBtn)],
        ["evolved"] = [.. ToEvolution, Press<EvolutionPageView>(page => page.PurchaseBtn), .. Waits(2)],
        ["debug"] = [Press<DebugScreen>(debug => debug.openBtn)],
    };

    /// <summary>
    /// Two step lengths for the opening delay in FollowRoute and one for each step, so the picture
    /// comes one step length after the last step begins. "upgrades" has one step and takes 0.7 * 3
    /// = 2.1 seconds.
    /// </summary>
    public override double Seconds => StepSeconds * (Route.Length + 2);

    /// <summary>
    /// An unknown first word gives an empty route, which stays on the opening screen.
    /// </summary>
    private Action[] Route => Routes.GetValueOrDefault(Variant.Split(',')[0], []);

    public override void Build()
    {
        // Battles count from 1 in the variant and from 0 in the save, so "clash,7" uses
        // Battles[6]. The "is var" test always succeeds and just names the enemy's epoch. Without
        // a second word the player has 320 gold and is at battle index 1; for "new" nothing is
        // written.
        var save = Variant.Split(',').ElementAtOrDefault(1);
        if (int.TryParse(save, out var number) && Campaign.Shipped.Battles[number - 1].Enemy is var epoch)
            Save(epoch.Level, number - 1, gold: epoch.Units[1].Row.Unlock * 2.3f, maxed: true);
        else if (save == "end")
            Save(Campaign.Shipped.Epochs.Count - 1, Campaign.Shipped.Battles.Count - 1, gold: new(999_990_000_000), maxed: true);
        else if (save != "new")
            Save(epoch: 0, battle: 1, gold: new(save == "rich" ? 1_000_000 : 320), maxed: false);

        Games.StartTower();
        // Not awaited, because the frames that the route waits for begin to pass once Build has
        // returned.
        FollowRoute().Forget();
    }

    /// <summary>
    /// Runs beside the route, since eight cards at 0.25 seconds outlast a step. In "burst" the
    /// second round has clicked at 0, 0.25 and 0.5 seconds when the default picture is taken at
    /// 0.7.
    /// </summary>
    private static void BuyInBurst() => BuyCards(8).Forget();

    private static async Task BuyCards(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Press<BattleCardContainerView>(cards => cards.GetCard(i % cards.CardsCount))();
            await Frames.Delay(0.25);
        }
    }

    private static IEnumerable<Action> Waits(int count) => Enumerable.Repeat(Wait, count);

    /// <summary>
    /// Finds the view when the step runs, so its screen must be open by then. The centre of the
    /// button becomes a fraction of the screen, and y is turned over because Click counts it from
    /// the other edge: 0.25 becomes 0.75.
    /// </summary>
    private static Action Press<T>(Func<T, IView> button) where T : View => () =>
    {
        var point = button(Scenes.Find<T>()!).GetRect()!.WorldRect.Center / Screen.Size;
        Click(point.X, 1 - point.Y);
    };

    /// <summary>Both sides send these units of the enemy's epoch, one after another and free of charge.</summary>
    private static IEnumerable<Action> Muster(Role[] roles) => roles.Select<Role, Action>(role => () =>
    {
        // The last tower found supplies the epoch for both sides, and that epoch needs a unit of
        // each role asked for.
        var epoch = Campaign.Shipped.Epochs[Scenes.FindAll<Tower>().Last().GetId()];
        // The list is complete before any unit is made, so new objects cannot disturb the search.
        foreach (var factory in Scenes.FindAll<UnitFactory>().ToList())
            factory.GenerateUnit(epoch.Units.First(unit => unit.Row.Role == role).Id);
    });

    private static void TapUnit()
    {
        // The viewport point is already a fraction of the screen, so unlike in Press only y needs
        // changing.
        var point = Camera.Main!.WorldToViewport(Scenes.FindAll<Unit>().First(unit => unit.PlayerId == (int)Team.Player).AimPoint);
        Click(point.X, 1 - point.Y);
    }

    private static void Raze(Team team)
    {
        var tower = Scenes.FindAll<Tower>().First(tower => tower.PlayerId == (int)team);
        // Damage equal to the health that is left, so the tower falls by the game's own rules.
        tower.SetDamage(tower.Health);
    }

    private static void Save(int epoch, int battle, BigResource gold, bool maxed)
    {
        var state = new ProtoStateDistributor();
        state.Init(Campaign.Shipped.EpochDistributor());
        // Climbs one epoch at a time through the state's own method; for epoch 0 there is nothing
        // to climb.
        while (state.Upgrade.EpochLevel < epoch)
            state.IncreaseEpochLevel();

        (state.Player.BattleID, state.Player.LastOpenedBattleID) = (battle, battle);
        (state.Soft.Gold, state.Statistic.PassedBattlesCount) = (gold, 2);
        if (maxed)
        {
            // The battle resource too, so that a burst can buy the heavy card as well.
            foreach (var stat in state.Upgrade.Stats)
                stat.Level = int.MaxValue;
            foreach (var unit in state.Upgrade.Units)
                unit.State = UnitUpgradeState.Unlocked;
        }

        // The changes above are made in memory and stored here, which is why Build calls this
        // before it starts the game.
        state.Save();
    }

    private async Task FollowRoute()
    {
        await Frames.Delay(2 * StepSeconds);
        foreach (var step in Route)
        {
            step();
            await Frames.Delay(StepSeconds);
        }
    }
}
