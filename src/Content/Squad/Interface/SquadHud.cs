using Varnok.Squad;

namespace Varnok.Content.SquadGame;

/// <summary>Cash and the two progress bars along the top, and the shop button.</summary>
internal static class SquadHud
{
    private const float NotchHeight = 70;

    public static (GameHud Hud, BalanceHud Cash) Build()
    {
        var canvas = Widgets.NewCanvas("HUD");
        var top = canvas.AddGroup("Top");
        top.AnchoredPosition = new Vector2(0, -NotchHeight);
        top.AddImage(Decals.Fade, Palette.Ink.WithAlpha(0.45f)).Band(Alignment.Top, 330 + NotchHeight, y: NotchHeight);

        var cash = top.AddCounter(Icons.Cash).At(0.165f, 0.04f, 270, 84);
        var level = Progress(top, 0.04f, Tone.Gold, null);
        var building = Progress(top, 0.095f, Tone.Go, Icons.Building);

        var shop = canvas.AddPlainButton(ButtonLook.Round(Tone.Gold, Icons.Shop)).At(0.88f, 0.935f, 190, 190);
        shop.SceneObject.Face.Body.AddLabel("Hire").Band(Alignment.Bottom, 56, y: -6);

        // Between the bars and the start button, clear of the shop over the lower half.
        canvas.AddStoreNotice(0.5f, 0.232f, SquadWindows.SortingOrder + 2);

        var hud = canvas.With(new GameHud
        {
            topScreenElements = top,
            shopButton = shop,
            levelIcon = level.Icon,
            levelProgressBar = level.Fill,
            levelText = level.Text,
            buildingIcon = building.Icon,
            buildingProgressBar = building.Fill,
            buildingText = building.Text,
        });
        return (hud, canvas.With(new BalanceHud { cashText = cash.Label }));
    }

    /// <summary>The text stands above the bar, because its red number could not be read on the fill.</summary>
    private static (Image Icon, Image Fill, Label Text) Progress(RectTransform top, float y, Tone tone, Sprite? icon)
    {
        var card = top.AddImage(Decals.Rounded, Palette.Card).At(0.66f, y, 690, 94);
        var text = card.AddLabel("", TextSize.Small + 2, Alignment.Left).Inked().Inset(left: 104, bottom: 40, right: 16, top: 6);
        var fill = card.AddBar(tone, 30).Inset(left: 100, bottom: 11, right: 18, top: 53).Fill;
        fill.FillAmount = 0;
        return (card.AddIcon(icon).Docked(Alignment.Left, 92, 92, x: 3), fill, text);
    }
}
