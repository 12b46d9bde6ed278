using Varnok.ToolKit;

namespace Varnok.Content;

/// <summary>For a view that is told only which icon to show: of several decorations, shows the one that goes with that icon.</summary>
public sealed class IconCompanions : Component
{
    [Authored] internal Image icon = null!;
    [Authored] internal ListedDictionary<Sprite, SceneObject> companions = [];

    private SceneObject? _shown;

    /// <summary>An empty decoration that covers this object, seen while the icon shows that sprite.</summary>
    public RectTransform AddFor(Sprite sprite)
    {
        var companion = this.AddGroup(sprite.AssetName).Hidden();
        companions.Add(sprite, companion.SceneObject);
        return companion;
    }

    protected override void LateFrameStep()
    {
        var wanted = icon.Sprite is { } sprite ? companions[sprite] : null;
        if (wanted == _shown)
            return;

        _shown?.SetActive(false);
        _shown = wanted;
        _shown?.SetActive(true);
    }
}
