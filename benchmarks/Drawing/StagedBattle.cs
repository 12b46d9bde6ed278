using Varnok.Content;
using Varnok.Content.TowerGame;

namespace Varnok.Benchmarks;

/// <summary>As much to draw as a large battle has, and always the same: forty marching units, blows and a HUD.</summary>
internal static class StagedBattle
{
    private const int UnitsOfASide = 20;

    public static void Build()
    {
        var epoch = EpochArts.All[0];
        epoch.Lightings[0].ApplyTo(RenderSettings.Current);
        Scenes.Add(epoch.Scenery());

        var view = Battlefield.MainView;
        var camera = Scenes.Create("Camera").Add(new Camera { FieldOfView = view.FieldOfView });
        (camera.Transform.Position, camera.Transform.Rotation) = (view.Position, view.Rotation);

        foreach (var team in Enum.GetValues<Team>())
            Muster(epoch, team);
        KeepStriking(epoch).Forget();
        AddHud(epoch);
    }

    private static void Muster(EpochArt epoch, Team team)
    {
        var facing = Battlefield.Facing(team);
        epoch.Tower.Model(team).Instantiate(Battlefield.TowerPosition(team), facing);
        for (var i = 0; i < UnitsOfASide; i++)
        {
            var art = epoch.Units[i % 10 == 7 ? 2 : i % 2];
            var spot = new Vector3(i % 5 * 1.5f - 3, 0, -0.8f - i / 5 * 1.6f).Rotated(facing);
            art.Model(team).Instantiate(spot, facing).Require<Animator>().SetFloat(ParameterId.Of(BattleGraph.Speed), art.WalkSpeed);
        }
    }

    private static async Task KeepStriking(EpochArt epoch)
    {
        var blows = epoch.Units.Select(unit => unit.Impact.Create().Instantiate(Vector3.Up, Quaternion.Identity)).ToArray();
        for (var i = 0; ; i++)
        {
            blows[i % blows.Length].Transform.Position = new Vector3(i % 7 - 3, 1, 0);
            blows[i % blows.Length].Play();
            await Frames.Delay(0.1f);
        }
    }

    private static void AddHud(EpochArt epoch)
    {
        var hud = Widgets.NewCanvas("HUD");
        foreach (var (x, y) in new[] { (0.2f, 0.04f), (0.58f, 0.04f), (0.18f, 0.16f), (0.5f, 0.8f) })
            hud.AddGroup().At(x, y, 320, 84).AddCounter(Icons.Coin, "12.5K");
        foreach (var (x, y) in new[] { (0.92f, 0.04f), (0.84f, 0.16f), (0.86f, 0.8f) })
            hud.AddPlainButton(ButtonLook.Round(Tone.Panel, Icons.Pause)).At(x, y, 120, 120);
        hud.AddGroup().At(0.5f, 0.1f, 1000, 56).AddBar(Tone.Go);
        foreach (var (index, unit) in epoch.Units.Index())
        {
            var card = hud.AddCard().At(0.24f + index * 0.26f, 0.91f, 260, 300);
            card.AddGroup().Inset(20, 80, 20, 20).AddPortrait(unit.Portrait, Palette.Card);
            card.AddLabel("12").Band(Alignment.Bottom, 80);
        }

        Scenes.Add(hud.SceneObject);
    }
}
