using Varnok.Content.SquadGame;
using Varnok.Hosting;
using Varnok.Squad;

namespace Varnok.Players;

/// <summary>The real squad game without a window, with the clicks that a player would make.</summary>
public sealed class TestSquadGame : TestHost
{
    private const double SlideSeconds = 0.7;

    /// <summary>Starts the game on a store, a new one by default, and waits for the opening windows.</summary>
    public TestSquadGame(PreferenceStore? store = null, int seed = 1)
        : base(seed, options => options with { Preferences = store ?? options.Preferences })
    {
        SquadScene.Start(Catalog);
        Settle();
    }

    public static SquadCatalog Catalog { get; } = SquadCatalog.Load();

    public ApplicationContext App => field.IsAlive() ? field : field = Scenes.Find<ApplicationContext>()!;

    public long Cash => App.model.balanceModel.cash.Amount;

    public List<PlayerView> Squad => [.. Scenes.FindAll<PlayerView>().Where(unit => !unit.model.GetIsDead)];

    public List<ShopSlotUnit> Slots => [.. Scenes.FindAll<ShopSlotUnit>()];

    public Button? StartButton => Scenes.Find<PopupWindowStartLevel>()?.startLevelButton;

    /// <summary>The next button of either victory window, once it shows.</summary>
    public Button? NextButton =>
        (Scenes.Find<PopupWindowBuildingCleared>()?.nextBuildingButton ?? Scenes.Find<PopupWindowLevelComplete>()?.nextLevelButton)
        is { IsActiveAndEnabled: true } button ? button : null;

    /// <summary>Waits until no window slides any more.</summary>
    public void Settle() => Run(SlideSeconds);

    /// <summary>Presses the hire button of that kind, opening the shop first if need be.</summary>
    public void Hire(int kind)
    {
        if (Slots is [])
        {
            Click(App.view.gameHud.shopButton);
            Settle();
        }

        Click(Slots[kind].hireButton);
    }

    public void CloseShop()
    {
        Click(Scenes.Find<PopupWindowShop>()!.closeButton);
        Settle();
    }

    /// <summary>Waits for the start window and presses its button.</summary>
    public void StartFight()
    {
        RunUntil(() => StartButton is not null);
        Settle();
        Click(StartButton!);
    }

    /// <summary>Fights the current building with the squad as it is, until a next button can be pressed.</summary>
    public void WinFight()
    {
        StartFight();
        RunUntil(() => !App.controller.IsLevelStarted, within: 300);
        RunUntil(() => NextButton is not null);
        Settle();
    }
}
