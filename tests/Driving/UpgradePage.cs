namespace Varnok.Driving;

/// <summary>The tower game's upgrade page, as a player reaches it from the menu and buys on it.</summary>
public static class UpgradePage
{
    // The energy income's price; the tower's health, in the other row, may be at its highest.
    public const float PriceRow = 0.73f;

    // A place on the page's plain background, which the battle page covers with its scene.
    private static readonly (float X, float Y) PagePlace = (0.5f, 0.045f);
    private static readonly Color PageColor = new(0.16078432f, 0.19607843f, 0.34901962f);

    /// <summary>Clicks the menu's button until the page is shown.</summary>
    public static void Open(DrivenWindow window)
    {
        window.WaitToSee(RunningGame.ShowsAScene);
        Poll.Until(() =>
        {
            window.Click(0.25f, 0.95f);
            Thread.Sleep(500);
            return Screenshot.AreAlike(window.Look()[PagePlace.X, PagePlace.Y], PageColor, tolerance: 0.01f);
        });
    }

    /// <summary>Buys a level of the energy income, and waits until the page shows the new one.</summary>
    public static void BuyEnergyIncome(DrivenWindow window)
    {
        var shown = window.Look();
        window.Click(0.8f, PriceRow);
        Poll.Until(() => window.Look().ChangeAround(0.3f, PriceRow, 0.03f, shown) > 0.05f);
    }
}
