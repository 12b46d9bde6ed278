namespace Varnok.Squad;

/// <summary>The root of the squad game's scene, through which every part reaches the others.</summary>
public sealed class ApplicationContext : Component
{
    [Authored] internal GlobalConfigs globalConfigs = null!;
    [Authored] internal GameModel model = null!;
    [Authored] internal GameView view = null!;
    [Authored] internal GameController controller = null!;
    [Authored] internal GameSettings gameSettings = null!;
}
