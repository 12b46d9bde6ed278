/*
 * Builds the tower game's interface in a window of the chosen size and hands its screens to the
 * tests.
 */
using Varnok.Content.TowerGame;
using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.Tests;

/// <summary>The tower game's real interface with no game behind it: the test drives the views.</summary>
internal sealed class InterfaceHost : TestHost
{
    public InterfaceHost(int width = 540, int height = 960)
    {
        (World.Display.Width, World.Display.Height) = (width, height);
        Interface = new GameInterface(Campaign.Shipped);
        Scenes.Add(Interface.Root);
        Interface.UISystem.Init();
        // The loading screen goes at once, and one frame runs, so that a test starts from a
        // settled interface.
        Get<LoadingScreen>().HideImmediately();
        Step();
    }

    public GameInterface Interface { get; }

    public T Get<T>() where T : ScreenView => Interface.UISystem.Get<T>();

    public T Show<T>() where T : ScreenView
    {
        Interface.UISystem.ShowImmediately<T>();
        return Get<T>();
    }
}
