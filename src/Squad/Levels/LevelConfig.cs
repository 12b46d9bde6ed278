namespace Varnok.Squad;

/// <summary>A level: its name, its HUD icon and its template, whose root carries a <see cref="LevelSettings"/>.</summary>
public sealed class LevelConfig : Asset
{
    [Authored] internal Sprite icon = null!;
    [Authored] internal string ID = "";
    [Authored] internal SceneObject skin = null!;
}
