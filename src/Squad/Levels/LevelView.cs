/*
 * Instantiates the config's template under its own transform and keeps the LevelSettings found on
 * its root. LevelController sets currentBuilding afterwards, as it needs those settings to choose
 * one.
 */
namespace Varnok.Squad;

/// <summary>Holds the current level's instance.</summary>
public sealed class LevelView : Component
{
    internal readonly LevelModel model = new();
    internal LevelSettings levelSettings = null!;
    internal BuildingController currentBuilding = null!;

    public void SetModel(LevelConfig levelConfig)
    {
        model.Config = levelConfig;
        UpdateSkin();
    }

    public void UpdateSkin()
    {
        if (model.Config is not null)
            levelSettings = model.GetSkin.Instantiate(Transform).Require<LevelSettings>();
    }
}
