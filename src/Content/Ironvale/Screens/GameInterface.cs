using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>The tower game's whole interface: two trees that are in no scene yet, and the parts that the game is wired to.</summary>
internal sealed class GameInterface
{
    public GameInterface(Campaign campaign)
    {
        var canvas = Widgets.NewCanvas("Interface");
        var catalogue = new Catalogue(campaign);
        canvas.AddShade(Alignment.Top, 300);
        var tiers = new BarTiers();
        EnemyHealthBars = canvas.AddHealthBars(Tone.Enemy, tiers);
        PlayerHealthBars = canvas.AddHealthBars(Tone.Player, tiers);
        canvas.AddBattleScreen(catalogue);
        canvas.AddMainMenu(catalogue);
        canvas.AddTimeline(catalogue);
        canvas.AddInfoScreen();

        var popups = canvas.AddPopupHost();
        popups.AddWinPopup();
        popups.AddLosePopup();
        popups.AddPausePopup();

        canvas.AddDynamicScreen();
        canvas.AddLoadingScreen();

        // Below the speed control, clear of every control of the menu, its pages and the battle.
        canvas.AddStoreNotice(0.5f, 0.28f, Layers.Notice);
        UISystem = canvas.AsUISystem();

        var debugCanvas = Widgets.NewCanvas("Debug", Layers.Debug);
        DebugScreen = debugCanvas.AddDebugScreen();
        DebugRoot = debugCanvas.SceneObject;
    }

    /// <summary>Holds everything but the debug screen.</summary>
    public SceneObject Root => UISystem.SceneObject;

    public UISystem UISystem { get; }
    public ProtoUnitHeathBarSystem PlayerHealthBars { get; }
    public ProtoUnitHeathBarSystem EnemyHealthBars { get; }

    public SceneObject DebugRoot { get; }
    public DebugScreen DebugScreen { get; }
}
