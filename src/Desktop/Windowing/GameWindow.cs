using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Varnok.Desktop;

/// <summary>The native window, and the drawing of a world into it. A process has one at a time.</summary>
internal sealed class GameWindow : IDisposable
{
    private const int UsualWidth = 540, UsualHeight = 960;
    private const float LargestShareOfDisplay = 0.9f;

    private readonly Display _display = new();
    private readonly Typeface _typeface;

    /// <param name="size">The usual size, or less to fit the display, when null.</param>
    public GameWindow((int Width, int Height)? size = null, Quality? quality = null)
    {
        // These need no window, so the slow-starting font and SVG libraries load while it opens.
        var typeface = Task.Run(() => new Typeface());
        var icon = Task.Run(() => new WindowIcon());

        RaylibLog.Listen();

        // Without AlwaysRun, Raylib blocks while the window is minimised and would not notice a signal.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(size?.Width ?? UsualWidth, size?.Height ?? UsualHeight, "Ironvale");
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 320);
        if (size is null)
            FitDisplay();

        _typeface = typeface.GetAwaiter().GetResult();
        Painter = new FramePainter(quality ?? Quality.ForThisMachine(), _typeface);
        icon.GetAwaiter().GetResult().Show();
        _display.RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : 60;
        PollEvents();
    }

    public PlayArea Area { get; private set; }

    public FramePainter Painter { get; }

    /// <summary>Lets the play area take any shape, as a sheet of pictures needs.</summary>
    public bool FillsWindow { get; init; }

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public bool HasFocus => Raylib.IsWindowFocused() && !IsMinimized;

    public bool WasClosed => Raylib.WindowShouldClose();

    /// <summary>A world that has this window's size and typeface.</summary>
    public World NewWorld(WorldOptions options) => new(options with { Display = _display }) { UI = { Font = _typeface } };

    /// <summary>From the window system's coordinates, which count from the top left, to the play area's.</summary>
    public Vector2 ToPlayArea(Vector2 point)
    {
        var pixel = (point + new Vector2(0.5f)) * Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);
        return new Vector2(pixel.X - Area.X, Raylib.GetRenderHeight() - pixel.Y - Area.Y);
    }

    public void PollEvents()
    {
        Raylib.PollInputEvents();
        if (IsMinimized)
            return;
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Area = FillsWindow ? new PlayArea(0, 0, width, height) : PlayArea.Within(width, height);
        (_display.Width, _display.Height) = (Area.Width, Area.Height);
    }

    /// <summary>Draws the world's frame, which stays out of sight until <see cref="Show"/>.</summary>
    public void Draw(World world) => Painter.Draw(world, Area);

    public void Show() => Raylib.SwapScreenBuffer();

    /// <summary>Saves what has been drawn and not yet shown, as a PNG file.</summary>
    public bool SavePicture(string path)
    {
        var picture = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        return saved;
    }

    public void Dispose()
    {
        Painter.Dispose();
        _typeface.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = (int)(room.Y * LargestShareOfDisplay);
        if (height is >= UsualHeight or <= 0)
            return;

        var width = height * UsualWidth / UsualHeight;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(width, height)) / 2;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
