namespace Varnok.Squad;

/// <summary>The level being played.</summary>
public sealed class LevelModel
{
    public LevelConfig? Config { get; set; }

    public Sprite GetIcon => Config!.icon;

    public string GetID => Config!.ID;

    public SceneObject GetSkin => Config!.skin;
}
