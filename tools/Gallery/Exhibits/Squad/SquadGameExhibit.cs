using System.Text.Json;
using Varnok.Content.SquadGame;

namespace Varnok.Gallery;

/// <summary>
/// The real squad game in a fight. The variant is the level, the building and the squad's size, and "shop" opens the shop:
/// <c>squad-game:1,2,7,shop</c>.
/// </summary>
internal sealed class SquadGameExhibit : Exhibit
{
    public override double Seconds => 14;

    public override void Build()
    {
        var choice = (Variant == "" ? "0,0,3" : Variant).Split(',');
        var (level, catalog) = (int.Parse(choice[0]), SquadCatalog.Load());

        // Later levels get dearer kinds, as a player's squad would.
        var kinds = catalog.Squad.Take(3 + level * 2).ToArray();
        var units = Enumerable.Range(0, int.Parse(choice[2])).Select(i => new { unitID = kinds[i % kinds.Length].ID, health = 1 });
        Preferences.SetInt("is_tutorial", 0);
        Preferences.SetInt("level", level);
        Preferences.SetInt("building", int.Parse(choice[1]));
        Preferences.SetString("unitsData", JsonSerializer.Serialize(new { unitsDatas = units }));
        SquadScene.Start(catalog);
        Play(opensShop: choice.Contains("shop")).Forget();
    }

    private static async Task Play(bool opensShop)
    {
        await Frames.Delay(4);
        Click(0.5f, 0.35f);
        await Frames.Delay(1);
        if (opensShop)
            Click(0.88f, 0.94f);
    }
}
