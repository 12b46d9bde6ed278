/*
 * Builds the menu out of a bar of buttons and two pages. AddMainMenu makes the pager from the
 * button template, then files each page in scrollElements under an id that is also in
 * scrollButtonIDs. That shared id is what joins a button to its page, so a further page needs an
 * entry in both, and a title and icon in MenuButton.
 */
using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>The screen between battles: the battle page and the upgrade view over the menu bar.</summary>
internal static class MainMenuLayout
{
    public static void AddMainMenu(this RectTransform canvas, Catalogue catalogue)
    {
        var screen = canvas.AddScreen(new MainMenuScreen
        {
            scrollButtonIDs = [MenuIds.Upgrades, MenuIds.Battle],
            lockedButtonID = ScrollSequenceButtonID.None,
            selectButtonID = MenuIds.Battle,
        });

        var pages = screen.AddPages(MenuButton.Template());
        // The sheet is added after the pager has made its bar, so it is moved to the first place
        // among its siblings to lie behind the buttons.
        pages.buttons.Band(Alignment.Bottom, MenuButton.BarHeight).AddSheet(Tone.Panel).RectTransform.SiblingIndex = 0;
        screen.scrollSequence = pages;
        screen.scrollElements.Add(MenuIds.Battle, pages.AddBattlePage());
        screen.scrollElements.Add(MenuIds.Upgrades, pages.AddUpgradeView(catalogue));
    }

    private static BattleChooseView AddBattlePage(this ScrollSequenceView pages)
    {
        var page = pages.AddPage(new BattleChooseView());
        page.AddShade(Alignment.Bottom, 620);
        page.AddLogo(120).At(0.5f, 0.128f, 800, 170);

        page.battleBtn = page.AddButton(new ButtonLook(Tone.Gold, "Battle!", Icons.Swords) { FontSize = 84 })
            .At(0.5f, 0.80f, 560, 176)
            .Swaying(0.025f, period: 1.4f);
        // Both arrows can be switched off, unlike the battle button, since there may be no battle
        // further on that side.
        page.leftBtn = page.AddActivatableButton(ButtonLook.Round(Tone.Player, Icons.ArrowLeft)).At(0.10f, 0.80f, 140, 140);
        page.rightBtn = page.AddActivatableButton(ButtonLook.Round(Tone.Player, Icons.ArrowRight)).At(0.90f, 0.80f, 140, 140);
        return page;
    }
}
