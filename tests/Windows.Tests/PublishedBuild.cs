namespace Varnok.Windows.Tests;

/// <summary>The game and the session ender, published for Windows once for all the tests, and Wine to run them.</summary>
public sealed class PublishedBuild : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public PublishedBuild()
    {
        Game = Wine.Publish("src/Desktop", Path.Combine(_folder.Path, "game"), "Ironvale.exe");
        SessionEnder = Wine.Publish("tools/SessionEnder", Path.Combine(_folder.Path, "ender"), "Varnok.SessionEnder.exe");
        Wine = new Wine(Screen);
    }

    public string Game { get; }

    public string SessionEnder { get; }

    public VirtualScreen Screen { get; } = new();

    public Wine Wine { get; }

    public void Dispose()
    {
        Wine.Dispose();
        Screen.Dispose();
        _folder.Dispose();
    }
}
