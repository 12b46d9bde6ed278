using Varnok.Content;
using Varnok.Content.TowerGame;

namespace Varnok.Gallery;

/// <summary>A picture of any epoch's art. The variant is the start of its name, then options after commas: <c>flint,late</c>.</summary>
internal abstract class EpochExhibit : Exhibit
{
    protected static IEnumerable<Team> Teams => Enum.GetValues<Team>();

    protected EpochArt Epoch =>
        EpochArts.All.First(epoch => epoch.Name.StartsWith(Variant.Split(',')[0], StringComparison.OrdinalIgnoreCase));

    protected bool Has(string option) => Variant.Split(',').Contains(option);

    protected static SceneObject Put(SceneObject thing, Vector3 position, Quaternion rotation)
    {
        (thing.Transform.LocalPosition, thing.Transform.LocalRotation) = (position, rotation);
        return Scenes.Add(thing);
    }
}
