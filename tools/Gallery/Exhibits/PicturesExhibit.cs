/*
 * Shows flat drawing by three routes in one scene: a canvas over the picture, sprites and a canvas
 * standing in the world, and a texture filled by a second camera. Build places the main camera,
 * the ground and the signs, then fills the canvas, and calls Film on the way to make the texture's
 * unit and camera. Layers keep what the two cameras see apart.
 */
using Varnok.Content;
using Varnok.Content.TowerGame;

namespace Varnok.Gallery;

/// <summary>
/// A test card for flat things: text, sprites, portraits, clipping, a camera's texture, and signs and a portrait in the world.
/// </summary>
internal sealed class PicturesExhibit : Exhibit
{
    /// <summary>
    /// The main camera's mask leaves this bit out and the film camera's mask has no other, so the
    /// filmed unit shows in the texture but not beside the signs.
    /// </summary>
    private const int StudioLayer = 9;

    public override void Build()
    {
        var units = EpochArts.All[0].Units;
        AddCamera(new Vector3(0, 9, -14), Vector3.Up * 4).LayerMask = ~(1 << StudioLayer);
        Scenes.Add(Shapes.Plate(200, 200, Color.Hex(0x7CBF52)).Turned(-90).ToObject("Ground"));
        AddSigns(units[1]);

        var canvas = Widgets.NewCanvas("Pictures");
        // Gaps grow with the text: the rows land at 0.02, 0.047, 0.088 and 0.143 of the height.
        foreach (var (row, size) in new[] { 28, 40, 64, 120 }.Index())
            canvas.AddLabel("AVATAR Toy 1.5K ×2 é", size).At(0.5f, 0.02f + row * (0.02f + row * 0.007f), 1040, 130);
        foreach (var (column, unit) in units.Index())
            canvas.AddGroup().At(0.2f + column * 0.3f, 0.28f, 290, 290).AddPortrait(unit.Portrait, Palette.Card);

        var clip = canvas.AddPanel().At(0.27f, 0.47f, 460, 320).With(new RectClip());
        // The icon is 400 wide and moved by 120, so it reaches 320 from the middle of a panel that
        // ends at 230. The clip has something to cut even before the tilt.
        clip.AddIcon(Icons.Trophy).Sized(400, 400, x: 120).Tilted(15);
        canvas.AddPanel().At(0.73f, 0.47f, 460, 320).AddGroup().Sized(300, 300).With(new RawImage { Texture = Film(units[2]) });
        Scenes.Add(canvas.SceneObject);
    }

    private static RenderTexture Film(UnitArt unit)
    {
        Scenes.Add(unit.Model(Team.Enemy)).SelfAndDescendants().ForEach(node => node.Layer = StudioLayer);
        var camera = AddCamera(new Vector3(4, 4, 7), Vector3.Up * 1.6f);
        (camera.LayerMask, camera.Background) = (1 << StudioLayer, Color.Clear);
        return camera.TargetTexture = new RenderTexture(200, 200);
    }

    private static void AddSigns(UnitArt unit)
    {
        var board = Scenes.Create("Board").Add(new SpriteRenderer { Sprite = Tone.Card.CardSkin, Size = new Vector2(4, 1.6f) });
        (board.Transform.Position, board.Transform.EulerAngles) = (new Vector3(0, 0.9f, -1), new Vector3(0, 25, 0));
        var standee = Scenes.Create("Standee").Add(new SpriteRenderer { Sprite = unit.Portrait, Size = new Vector2(1.8f) });
        (standee.Transform.Position, standee.Transform.EulerAngles) = (new Vector3(-1.2f, 2.8f, -1), new Vector3(0, -20, 0));

        var sign = Widgets.NewTemplate("Sign", 400, 100);
        sign.With(new Canvas { Mode = CanvasMode.World });
        sign.AddLabel("In the world", 60);
        Scenes.Add(sign.SceneObject);
        (sign.Position, sign.Rotation) = (board.Transform.Position, board.Transform.Rotation);
        // Brings the 400 by 100 template down to 4 by 1 world units, which fits the 4 by 1.6 board
        // whose place and turn it has just taken.
        sign.LocalScale = new Vector3(0.01f);
    }
}
