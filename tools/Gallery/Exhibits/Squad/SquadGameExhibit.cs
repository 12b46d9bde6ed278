using System.Text.Json;
using Varnok.Content.SquadGame;
using Varnok.Squad;

namespace Varnok.Gallery;

/// <summary>
/// The real squad game in a fight. The variant is the level, the building and the squad's size, and "shop" leaves the shop open:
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
        Play(keepsShop: choice.Contains("shop")).Forget();
    }

    private static async Task Play(bool keepsShop)
    {
        await Frames.Delay(3);
        if (!keepsShop)
            Scenes.Find<PopupWindowShop>()!.HideWindow();
        await Frames.Delay(1);
        var start = Scenes.Find<PopupWindowStartLevel>()!.startLevelButton.Transform.Position.XY / Screen.Size;
        Click(start.X, 1 - start.Y);
    }
}
