/*
 * Lays out an epoch's unit portraits and then its tower's in two columns, with triangle counts
 * from Cost, and adds the scenery's count below.
 */
using Varnok.Content;

namespace Varnok.Gallery;

/// <summary>An epoch's portraits as the cards show them, each over its name and its cost in triangles.</summary>
internal sealed class PortraitsExhibit : EpochExhibit
{
    public override void Build()
    {
        AddStudio(Vector3.Zero, halfHeight: 5);
        var canvas = Widgets.NewCanvas("Portraits");
        foreach (var (i, portrait) in Epoch.Units.Select(unit => unit.Portrait).Append(Epoch.Tower.Portrait).Index())
        {
            // Integer division gives the row: i = 3 lands at x = 0.74, y = 0.55.
            var (x, y) = (0.26f + i % 2 * 0.48f, 0.2f + i / 2 * 0.35f);
            canvas.AddGroup().At(x, y, 460, 460).AddPortrait(portrait, Palette.Card);
            canvas.AddLabel(Cost(portrait.Model), 44).At(x, y + 0.15f, 500, 70);
        }

        // This scenery is built to be counted and is not added to the scene.
        canvas.AddLabel(Cost(Epoch.Scenery()), 44).At(0.5f, 0.85f, 1000, 70);
        Scenes.Add(canvas.SceneObject);
    }

    private static string Cost(SceneObject model) =>
        $"{model.Name}: {model.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount)}";
}
