/*
 * Keeps the chosen level's config and reads its parts; the getters throw until Config has been
 * set.
 */
namespace Varnok.Squad;

/// <summary>The level being played.</summary>
public sealed class LevelModel
{
    private LevelConfig? _config;

    public LevelConfig? Config { get => _config; set => _config = value; }

    public Sprite GetIcon => Config!.icon;

    public string GetID => Config!.ID;

    public SceneObject GetSkin => Config!.skin;
}
