/*
 * Builds the page where gold is spent, itself a pager inside the menu's pager. AddUpgradeView
 * makes the tab bar from the Tab template and files the two pages under the ids that its buttons
 * carry. AddUpgradePage fills one page with a row of unit cards and a column of stat cards, giving
 * each distributor a template to copy and a root to put the copies in.
 */
using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>The menu's page for spending gold, with its two tabs.</summary>
internal static class UpgradeViewLayout
{
    private const float TabWidth = 488;
    private const float TabHeight = 116;

    public static UpgradeView AddUpgradeView(this ScrollSequenceView menu, Catalogue catalogue)
    {
        var view = menu.AddPage(
            new UpgradeView { scrollButtonIDs = [MenuIds.UpgradeTab, MenuIds.EvolutionTab], selectButtonID = MenuIds.UpgradeTab });
        view.AddBackdrop();

        var pages = view.AddPages(Tab(), spacing: 8);
        // The two tabs and the 8 between them take 984 of the 1000 units, so the well shows 8 at
        // either end, and 7 above and below.
        var hollow = pages.buttons.At(0.5f, 0.86f, 2 * TabWidth + 24, TabHeight + 14).AddWell(0.7f);
        hollow.BorderScale = 1.5f;
        // The well joins the tabs' own parent, so it goes first among the siblings to lie behind
        // them.
        hollow.RectTransform.SiblingIndex = 0;

        view.scrollSequence = pages;
        view.scrollElements.Add(MenuIds.EvolutionTab, pages.AddEvolutionPage(catalogue));
        view.scrollElements.Add(MenuIds.UpgradeTab, pages.AddUpgradePage(catalogue));
        return view;
    }

    private static UpgradePageView AddUpgradePage(this ScrollSequenceView pages, Catalogue catalogue)
    {
        var page = pages.AddPage(new UpgradePageView());
        var stage = page.AddFootedStage();

        stage.AddHeading("Army", Icons.Sword).At(0.5f, 0.118f, 1000, 80);
        var units = stage.AddView(new UpgradeUnitDistributorView { S = new() { Template = UnitCard.Template(catalogue) } });
        // Three cards of 328 with gaps of 16 take 1016 of the 1040 units, the same width as a stat
        // card.
        units.At(0.5f, 0.313f, 1040, UnitCard.Height).viewRoot = units.AddRow(16);
        page.unitDistributor = units;

        stage.AddHeading("Tower", Icons.Tower).At(0.5f, 0.511f, 900, 80);
        var stats = stage.AddView(new UpgradeStatDistributorView { S = new() { Template = StatCard.Template() } });
        // The gap comes to 250 - 226 = 24, so that cards follow each other every 250 units and two
        // fit the height of 500.
        stats.At(0.5f, 0.665f, 1040, 500).viewRoot = stats.AddColumn(250 - StatCard.Height);
        page.statDistributor = stats;
        return page;
    }

    private static UpgradePageButtonView Tab() => Widgets.Template(root =>
    {
        var look = new ButtonLook(Tone.Player) { FontSize = 50 };
        var tab = root.AddButton(new UpgradePageButtonView(), look).Sized(TabWidth, TabHeight);
        tab.S = new UpgradePageButtonSettings
        {
            texts = { { MenuIds.UpgradeTab, "<sprite=0> Upgrade" }, { MenuIds.EvolutionTab, "<sprite=1> Evolution" } },
        };
        tab.text = tab.Face.Label;
        // The order matters: the numbers in the tab texts above pick from this list, 0 the shield
        // and 1 the evolution icon.
        tab.text.Sprites = [Icons.Shield, Icons.Evolution];
        tab.Face.Unlit.Sprite = Tone.Panel.Button;
        (tab.activeObjects, tab.inactiveObjects) = ([tab.Face.Lit.SceneObject], [tab.Face.Unlit.SceneObject]);
        tab.dot = tab.AddPulsingDot();
        return tab;
    });
}
