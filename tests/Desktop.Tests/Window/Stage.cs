namespace Varnok.Desktop.Tests;

/// <summary>A real window and a world in the test's own process, on a virtual screen.</summary>
internal sealed class Stage : IDisposable
{
    private readonly VirtualScreen _screen;
    private readonly RecordedLog _log = new();

    public Stage(int width = 300, int height = 400, Quality? quality = null)
    {
        _screen = new VirtualScreen().ForThisProcess();
        Window = new GameWindow((width, height), quality);
        World = Window.NewWorld(new WorldOptions { Log = _log, Seed = 1 });
        Outside = new DrivenWindow(_screen, Environment.ProcessId);
    }

    public GameWindow Window { get; }

    public World World { get; }

    public DrivenWindow Outside { get; }

    public void Draw(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Window.PollEvents();
            World.Step(1.0 / 60);
            Window.Draw(World);
            Window.Show();
        }
    }

    public Screenshot Look()
    {
        // Twice, so that the first has surely reached the screen.
        Draw(2);
        return Outside.Look();
    }

    public void Dispose()
    {
        World.Dispose();
        Window.Dispose();
        _screen.Dispose();
        Assert.Empty(_log.TakeErrors());
    }
}
