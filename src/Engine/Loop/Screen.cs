namespace Varnok.Engine;

/// <summary>The play area as the host describes it.</summary>
public sealed class Display
{
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public int RefreshRate { get; set; } = 60;

    /// <summary>Set by the game; the host paces its frames by it.</summary>
    public int TargetFrameRate { get; set; } = 60;
}

/// <summary>The running world's play area, in pixels from its lower left corner.</summary>
public static class Screen
{
    public static int Width => World.Current.Display.Width;
    public static int Height => World.Current.Display.Height;
    public static Vector2 Size => new(Width, Height);
    public static int RefreshRate => World.Current.Display.RefreshRate;

    public static int TargetFrameRate
    {
        get => World.Current.Display.TargetFrameRate;
        set => World.Current.Display.TargetFrameRate = value;
    }
}
