/*
 * Makes the template from which the menu bar's buttons are copied. Template builds one face with a
 * selected and an unselected image, an icon, the titles of all pages and a cover for the locked
 * state, and hands these to the view as lists of objects to switch. The Pages table feeds both the
 * titles and the icons in Settings, so the two stay in step.
 */
using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>A button of the menu bar, which turns blue and rises out of the bar when it is selected.</summary>
internal static class MenuButton
{
    public const float BarHeight = 176;

    /// <summary>
    /// The icon doubles as the key by which a title is found, so each page needs an icon of its
    /// own.
    /// </summary>
    private static readonly (ScrollSequenceButtonID Id, string Title, Sprite Icon)[] Pages =
        [(MenuIds.Upgrades, "Upgrades", Icons.Upgrade), (MenuIds.Battle, "Battle", Icons.Swords)];

    public static MainMenuBtnView Template() => Widgets.Template(root =>
    {
        var slot = root.AddGroup("Menu button").Sized(510, BarHeight);
        var body = slot.AddGroup("Body");
        var button = slot.AsButton(new MainMenuBtnView { S = Settings() }, body);

        // The pivot at the bottom makes the face grow upwards. Standing 10 above the bar's foot,
        // it reaches 10 + 142 = 152 when unselected, inside the bar's 176, and 10 + 178 = 188 when
        // selected, 12 above it.
        var face = button.selectedRoot = body.AddGroup("Face").Band(Alignment.Bottom, button.S.UnselectedHeight);
        (face.Pivot, face.AnchoredPosition) = (new Vector2(0.5f, 0), new Vector2(0, 10));
        button.unselectedObjects = [face.AddImage(Tone.Slate.Button).SceneObject];
        button.selectedObjects = [face.AddImage(Tone.Player.Button).SceneObject];

        var content = face.AddGroup("Content").Inset(left: 44, bottom: 28, right: 30, top: 12);
        button.icon = content.AddIcon(null).Docked(Alignment.Left, 96, 96);
        var titles = content.AddGroup("Titles").Inset(left: 104).With(new IconCompanions { icon = button.icon });
        foreach (var (_, title, icon) in Pages)
            titles.AddFor(icon).AddLabel(title, TextSize.Heading);

        var cover = face.AddImage(Tone.Panel.Button, Color.White.WithAlpha(0.65f)).Named("Locked");
        // Offset by the same 44 as the content's left inset, so the padlock takes the place of the
        // icon, which is hidden while locked. The title stays and shows dimly through the cover.
        cover.AddIcon(Icons.Lock).Docked(Alignment.Left, 96, 96, x: 44, y: 8);
        face.ShakingWhenRefused(button, cover);
        (button.unlockedObjects, button.lockedObjects) = ([button.icon.SceneObject], [cover.SceneObject]);
        button.dot = face.AddPulsingDot();
        return button;
    });

    private static MainMenuBtnViewSettings Settings() => new()
    {
        infos = [.. Pages.Select(page => new MainMenuBtnViewSettings.Info { ID = page.Id, Icon = page.Icon })],
        fallbackInfo = { Icon = Icons.Star },
        SelectedHeight = 178,
        UnselectedHeight = 142,
        HeightDuration = 0.25f,
        HeightEase = Ease.OutBack,
    };
}
