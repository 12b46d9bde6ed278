namespace Varnok.Desktop;

/// <summary>The part of the window that the game fills, in pixels from the window's lower left corner.</summary>
internal readonly record struct PlayArea(int X, int Y, int Width, int Height)
{
    /// <summary>The whole window, or its middle when the window is wider than 3:4 or narrower than 9:21.</summary>
    public static PlayArea Within(int windowWidth, int windowHeight)
    {
        var width = Math.Max(Math.Min(windowWidth, windowHeight * 3 / 4), 1);
        var height = Math.Max(Math.Min(windowHeight, windowWidth * 21 / 9), 1);
        return new PlayArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
