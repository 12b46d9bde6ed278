/*
 * Fills one canvas with sample widgets, so that their looks can be judged without running a game.
 * Build chooses between the upgrade page and the battle screen, lays a popup over the battle if
 * asked, and adds the debug screen in all variants. It then puts the canvas into the scene before
 * it starts the parts that have behaviour: the debug panel, the popup and the advert buttons.
 */
using Varnok.Content;
using Varnok.ToolKit;
using Varnok.UI;

namespace Varnok.Gallery;

/// <summary>The widgets, arranged as screens would have them. Variants: <c>page</c>, <c>popup</c> and <c>debug</c>.</summary>
internal sealed class WidgetsExhibit : Exhibit
{
    public override double Seconds => 1;

    public override void Build()
    {
        var canvas = Widgets.NewCanvas("Widgets");
        canvas.AddImage(null, Color.Hex(0x7DBB5B));
        // "popup", "debug" and an empty variant all have the battle screen behind them.
        if (Variant == "page")
            AddPage(canvas);
        else
            AddBattle(canvas);

        var popup = Variant == "popup" ? AddPopup(canvas) : null;
        var debug = canvas.AddDebugScreen();
        Scenes.Add(canvas.SceneObject);

        debug.Init();
        var panel = debug.CreatePanel("Main");
        panel.AddButton("A button", () => { });
        panel.AddToggle("A switch that is on", _ => { }, defaultValue: true);
        panel.AddToggle("A switch that is off", _ => { });
        // Comes after the panel has been filled, so the click acts on a finished debug screen.
        if (Variant == "debug")
            Click(0.04f, 0.5f);

        // The popup's host is found by walking up from it and has to be set up before the popup
        // opens. Both calls are skipped when there is no popup.
        popup?.SceneObject.GetInParent<PopupScreen>()!.Init();
        popup?.ForceOpenPopup(PopupShowData.Default);
        // The advert at index 1 reports that it is not ready, so both looks appear in one picture:
        // "x2" is added first and "+20" second. Inactive buttons are set up and counted too.
        foreach (var (index, advert) in canvas.SceneObject.GetAllInChildren<AdsButtonView>(includeInactive: true).Index())
            advert.SetupAds(new DebugAds { IsReadyResult = index != 1 }).StartCheckAds().StartAttendIfAdsReady();
    }

    private static void AddBattle(RectTransform screen)
    {
        screen.AddCounter(Icons.Coin, "12.45K").At(0.2f, 0.04f, 320, 84);
        screen.AddLabel("Battle 7", TextSize.Heading).At(0.58f, 0.04f, 360, 84);
        screen.AddButton(ButtonLook.Round(Tone.Player, Icons.Pause)).At(0.92f, 0.04f, 120, 120);
        // The bars mirror each other and fill from the ends next to the swords, so at 0.7 the
        // empty parts are at the outer edges.
        foreach (var (x, tone, from) in new[] { (0.26f, Tone.Player, FillMode.FromRight), (0.74f, Tone.Enemy, FillMode.FromLeft) })
        {
            var bar = screen.AddBar(tone, 64, from).At(x, 0.1f, 460, 64);
            bar.Fill.FillAmount = 0.7f;
            bar.AddLabel("1.2K", TextSize.Small);
        }

        screen.AddIcon(Icons.Swords).At(0.5f, 0.1f, 110, 110);
        screen.AddCounter(Icons.Coins, "+860", 68).At(0.18f, 0.16f, 260, 68);
        screen.AddAdvertButton("x2").At(0.84f, 0.16f, 250, 116);
        screen.AddBar(Tone.Enemy, 18).At(0.4f, 0.3f, 90, 18).Fill.FillAmount = 0.6f;
        screen.AddRibbon("Level 3", Tone.Player).At(0.5f, 0.4f, 700, 160);
        screen.AddButton(new ButtonLook(Tone.Gold, "Battle!", Icons.Swords) { FontSize = TextSize.Title }).At(0.5f, 0.55f, 500, 180);
        screen.AddButton(ButtonLook.Round(Tone.Player, Icons.ArrowLeft)).At(0.15f, 0.55f, 130, 130);
        screen.AddActivatableButton(ButtonLook.Round(Tone.Grey, Icons.ArrowRight)).At(0.85f, 0.55f, 130, 130);
        screen.AddIcon(Icons.Hand).At(0.68f, 0.61f, 150, 150).Tilted(25);
        screen.AddCounter(Icons.Resource, "14").At(0.5f, 0.8f, 260, 84);
        screen.AddAdvertButton("+20").At(0.86f, 0.8f, 270, 116);

        var cards = screen.AddRow().At(0.5f, 0.91f, 1080, 290);
        foreach (var icon in new[] { Icons.Soldier, Icons.Target, Icons.Shield })
        {
            var card = cards.AddButton(ButtonLook.Card()).Sized(230, 290).Face.Content;
            // The 60 left free at the bottom holds the price, which is 56 high.
            card.AddGroup().Inset(bottom: 60).AddPortrait(icon, Palette.Player.Lighter(0.3f)).Inset(16);
            card.AddLabel("<sprite=0>5", TextSize.Body, icon: Icons.Resource).Band(Alignment.Bottom, 56).Inked();
        }
    }

    private static void AddPage(RectTransform screen)
    {
        screen.AddSheet().Inset(top: 150);
        screen.AddCounter(Icons.Cash, "140").At(0.2f, 0.04f, 320, 84);
        screen.AddRibbon("Upgrades", Tone.Enemy).At(0.5f, 0.15f, 760, 160);

        var cards = screen.AddRow().At(0.5f, 0.36f, 1080, 500);
        foreach (var (index, name) in new[] { "Flint Age", "Bronze Age", "Iron Age" }.Index())
        {
            var card = cards.AddCard().Sized(320, 500);
            // From the bottom of the 500 high card, the button takes 30 to 146, the name 150 to
            // 210 and the portrait 214 to 484. Changing one height means moving the others.
            card.AddGroup().Band(Alignment.Top, 270, y: -16, margin: 16).AddPortrait(Icons.Epochs[index], Palette.Gold).Inset(24);
            card.AddLabel(name).Band(Alignment.Bottom, 60, y: 150, margin: 16).Inked();
            // The chain ends in the button, so Interactable is set on that and not on the card;
            // the third one is switched off.
            card.AddPlainButton(new ButtonLook(Tone.Go, "2.5K", Icons.Coin) { FontSize = TextSize.Body })
                .Band(Alignment.Bottom, 116, y: 30, margin: 20).Interactable = index < 2;
        }

        foreach (var (y, icon, name) in new[] { (0.6f, Icons.Heart, "Tower health"), (0.73f, Icons.Resource, "Energy speed") })
        {
            var row = screen.AddPanel(Tone.Slate).At(0.5f, y, 1000, 220);
            // The icon's well ends at 176 and the texts run from 200 to 620, which leaves 30
            // before the button at 650.
            row.AddWell(0.4f).Docked(Alignment.Left, 144, 144, x: 32, y: 10).AddIcon(icon).Inset(16);
            row.AddLabel(name, alignment: Alignment.Left).Docked(Alignment.Left, 420, 60, x: 200, y: 42);
            row.AddLabel("Level 4", TextSize.Small, Alignment.Left).Docked(Alignment.Left, 420, 50, x: 200, y: -18).Muted();
            row.AddButton(new ButtonLook(Tone.Go, "999.99K", Icons.Coin)).Docked(Alignment.Right, 320, 136, x: -30, y: 8);
        }

        var tabs = screen.AddSheet(Tone.Slate).Band(Alignment.Bottom, 200).AddRow();
        tabs.AddButton(new ButtonLook(Tone.Gold, "Upgrades", Icons.Upgrade)).Sized(480, 140);
        var battle = tabs.AddButton(new ButtonLook(Tone.Panel, "Battle", Icons.Swords)).Sized(480, 140);
        battle.AddNewsDot().SetupStateImmediately(ScrollDotViewState.Active);
    }

    /// <summary>
    /// Returns the popup still closed; Build opens it once the canvas is in the scene.
    /// </summary>
    private static UserPopupViewBase AddPopup(RectTransform canvas)
    {
        var popup = canvas.AddPopupHost().AddPopup(new UserPopupViewBase());
        // The rays are added after the dialog's own parts, and index 0 moves them behind those.
        popup.AddDialog("Victory!", Tone.Gold).AddRays().Sized(560, 560, y: 215).Transform.SiblingIndex = 0;
        popup.AddIcon(Icons.Trophy).At(0.5f, 0.42f, 220, 220);
        popup.AddCounter(Icons.Coin, "3.2K", 100).At(0.5f, 0.515f, 380, 100);
        popup.AddAdvertButton("Double it").At(0.5f, 0.6f, 540, 150);
        // "Continue" is the popup's closing button and is assigned before Build sets up the host.
        popup.popupCloseBtn = popup.AddButton(new ButtonLook(Tone.Go, "Continue")).At(0.5f, 0.7f, 540, 140);
        return popup;
    }
}
