namespace Varnok.Squad;

/// <summary>A component that knows the scene's <see cref="ApplicationContext"/>.</summary>
public abstract class GameElement : Component
{
    private ApplicationContext? _app;

    public ApplicationContext app => _app.IsAlive()
        ? _app
        : _app = Scenes.Find<ApplicationContext>() ?? throw new InvalidOperationException($"{this} has no game around it.");
}
