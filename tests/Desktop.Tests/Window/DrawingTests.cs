/*
 * Draws small scenes in a real window and compares single spots of the picture with the colours
 * worked out for them. Overhead sets up the stage, a camera that looks down and the light; Put and
 * Tile fill the world, AddPictures adds sprites, text and other flat things, and AssertShows takes
 * the picture. Spots are given in world units, x to the right and z up the picture. Other tests
 * read the painter's statistics to see what is drawn, kept or released. Scenes and
 * RenderSettings.Current are shared state that the helpers change.
 */
using Varnok.Content;

namespace Varnok.Desktop.Tests;

/// <summary>Small scenes seen from straight above, 6 units wide and 8 long, checked by the colours in the real window.</summary>
public sealed class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Shade is the light of the sky alone; Sunlit adds as much again from the sun, 0.4 + 0.4.
    /// </summary>
    private static readonly Color Shade = new(0.4f, 0.4f, 0.4f), Sunlit = new(0.8f, 0.8f, 0.8f);

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shadows_follow_their_casters_even_those_that_had_stood_still(bool fullQuality)
    {
        using var stage = Overhead(fullQuality ? Quality.Full : Quality.Light);
        Put(Tile(Color.White, size: 20), Vector3.Zero);
        // The sun moves one unit along x for each unit it falls, so a roof 2 high at x = -2 throws
        // its shadow on x = 0, where the camera sees it beside the roof.
        var roof = Put(Tile(Color.White, strips: 200), new Vector3(-2, 2, 2));
        // Many still frames come first, so that a shadow kept from them would show up as wrong
        // once the roof moves.
        stage.Draw(60);
        AssertShows(stage, (0, 2, Shade), (0, -2, Sunlit), (-2, 2, Sunlit));

        roof.Transform.Position = new Vector3(-2, 2, -2);
        AssertShows(stage, (0, 2, Sunlit), (0, -2, Shade));

        // The roof stands still again before it is hidden, which checks that a disabled caster
        // loses its shadow too.
        stage.Draw(60);
        roof.Enabled = false;
        AssertShows(stage, (0, -2, Sunlit));
    }

    [WindowFact]
    public void Models_show_their_mirroring_joints_merging_and_materials()
    {
        using var stage = Overhead();
        // A negative scale reverses the winding of the triangles, yet the tile must still be seen,
        // and lit, from above.
        Put(Tile(Color.White), new Vector3(-2, 0, 3)).Transform.LocalScale = new Vector3(-1, 1, 1);

        var arm = Put(Tile(Color.White, bone: 1), new Vector3(9, 0, 9));
        // The tile's vertices all follow bone 1, the hand, which lies at (9 - 9, 0, 9 - 6) = (0,
        // 0, 3). Drawn by its own transform, the tile would be out of view.
        arm.Bones = [arm.Transform, arm.SceneObject.AddChild("Hand", new Vector3(-9, 0, -6)).Transform];

        // Holds a mirrored white tile, at (2, 0, 3) in the world, and a glowing green one at (2,
        // 0, 1). Merging must keep both looks and places while leaving one enabled renderer.
        var group = Scenes.Create("Group");
        group.Transform.Position = new Vector3(2, 0, 1);
        group.AddChild(Put(Tile(Color.White), new Vector3(0, 0, 2)).SceneObject).Transform.LocalScale = new Vector3(1, 1, -1);
        group.AddChild(Put(Tile(Green, glow: 1), Vector3.Zero).SceneObject);
        StaticBatching.Combine(group);

        // These four differ by material or layer: a full flash turns red to white, additive red
        // over the blue background gives (1, 0, 1), half-clear red gives (0.5, 0, 0.5), and the
        // tile on the masked layer leaves plain blue.
        Put(Tile(Red), new Vector3(-2, 0, 1)).Material.SetFloat(PropertyId.Flash, 1);
        Put(Tile(Red, glow: 1), new Vector3(0, 0, 1)).SharedMaterial = new Material { Blend = BlendMode.Additive };
        Put(Tile(Red.WithAlpha(0.5f)), new Vector3(0, 0, -1)).SharedMaterial = new Material { Blend = BlendMode.Alpha, Unlit = true };
        Put(Tile(Red), new Vector3(2, 0, -1)).SceneObject.Layer = 7;
        Camera.Main!.LayerMask = ~(1 << 7);

        AssertShows(stage, (-2, 3, Sunlit), (0, 3, Sunlit), (2, 3, Sunlit), (2, 1, Green), (-2, 1, Color.White),
            (0, 1, new Color(1, 0, 1)), (0, -1, new Color(0.5f, 0, 0.5f)), (2, -1, Blue));
        Assert.Single(group.GetAllInChildren<MeshRenderer>(), renderer => renderer.Enabled);
    }

    [WindowFact]
    public void Each_fog_mode_hides_as_much_as_its_curve_says()
    {
        using var stage = Overhead();
        Put(Tile(Color.White, glow: 1), Vector3.Zero);
        var air = RenderSettings.Current;
        (air.Fog, air.FogColor, air.FogStart, air.FogEnd, air.FogDensity) = (true, Color.Black, 4, 14, 0.05f);

        (FogMode, float)[] atDepthTen = [(FogMode.Linear, 0.4f), (FogMode.Exponential, 0.61f), (FogMode.ExponentialSquared, 0.78f)];
        // The camera is 10 above the tile, so the share of white left is (14 - 10) / (14 - 4) =
        // 0.4 for linear fog, e^-0.5 = 0.61 for exponential and e^-0.25 = 0.78 for its square.
        // Black fog adds nothing, so that share is the colour shown.
        foreach (var (mode, left) in atDepthTen)
        {
            air.FogMode = mode;
            AssertShows(stage, (0, 0, new Color(left, left, left)));
        }
    }

    [WindowFact]
    public void Sprites_portraits_textures_text_and_particles_are_drawn_upright_and_clipped()
    {
        using var stage = Overhead();
        AddPictures();

        // The canvas has 50 pixels to a world unit, so the flag at (-100, 150) is centred on (-2,
        // 3). Spots above and below a centre catch a flipped picture, and (-1, 0) lies outside the
        // clip.
        AssertShows(stage,
            (-2, 3.4f, Red), (-2, 2.6f, Green), (0, 3.4f, Red), (0, 2.6f, Blue), (2, 3.4f, Red), (2, 2.6f, Color.Black),
            (-2, 0, Green), (-1, 0, Blue), (2, 0.4f, Red), (2, -0.4f, Green), (0, 0, Green),
            (0, -2.5f, Color.White), (0.3f, -2.5f, Red), (0.6f, -2.5f, Blue), (-2, -2.2f, Red), (-2, -2.8f, Blue));
    }

    [WindowFact]
    public void A_sprite_is_drawn_to_the_pixel_alike_wherever_it_lies_in_the_atlas()
    {
        // The flags shown first push the coin down a shelf and along it.
        var alone = ShowCoin(after: []);
        var pushed = ShowCoin(after: [70, 93]);

        // Only the lower three fifths are compared, because the flags above differ by design: with
        // 400 rows that is row 160 on, while the larger flag ends near row 97 and the coin starts
        // near 203. Adding 0.5 samples the middle of each pixel.
        var differing = Enumerable.Range(alone.Height * 2 / 5, alone.Height * 3 / 5)
            .SelectMany(y => Enumerable.Range(0, alone.Width).Select(x => (X: x, Y: y)))
            .Where(at => alone[(at.X + 0.5f) / alone.Width, (at.Y + 0.5f) / alone.Height] !=
                pushed[(at.X + 0.5f) / alone.Width, (at.Y + 0.5f) / alone.Height]).ToList();
        Assert.True(differing.Count == 0, $"They differ at {string.Join(' ', differing.Select(at => $"{at.X},{at.Y}"))}.");
        // Two pictures without a coin would be alike as well; its shading must bring many colours.
        Assert.True(alone.ColorCount > 20, "The coin is not shown.");
    }

    [WindowFact]
    public void A_steady_frame_allocates_nothing_and_what_is_no_longer_shown_is_released()
    {
        using var stage = Overhead();
        // The baseline is read after a first frame, so it counts what an empty scene itself needs.
        stage.Draw();
        var empty = stage.Window.Painter.Statistics;
        var things = AddPictures();
        things.Add(Put(Tile(Red, strips: 2000), Vector3.Zero).SceneObject);
        stage.Draw(60);

        // The 60 frames before this let caches and buffers fill. The counter covers this thread
        // alone, and nothing but the drawing may stand between the two readings.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        stage.Draw(30);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        things.ForEach(thing => thing.Destroy());
        stage.Draw();
        // Runs one round more than the idle limit, so that whatever was last used before the loop
        // is past it.
        for (var frame = 0; frame <= PictureStore.IdleFrames; frame++)
            stage.Window.Painter.ReleaseIdle();
        stage.Draw();
        Assert.Equal(empty, stage.Window.Painter.Statistics);
    }

    [WindowFact]
    public void The_world_under_an_opaque_page_over_the_whole_window_is_left_undrawn_and_its_meshes_kept()
    {
        using var stage = Overhead();
        Put(Tile(Red, size: 20, glow: 1), Vector3.Zero);
        var canvas = RectTransform.Create("Canvas");
        canvas.With(new Canvas { Mode = CanvasMode.Pixels });
        var page = canvas.AddImage(null, Green);
        Scenes.Add(canvas.SceneObject);
        stage.Draw();
        // Read while the page already covers the world, so the later check shows that the covered
        // meshes outlast the idle limit.
        var meshes = stage.Window.Painter.Statistics.Meshes;

        stage.Draw();
        for (var frame = 0; frame <= ModelPainter.IdleFramesOfAMesh; frame++)
            stage.Window.Painter.ReleaseIdle();
        AssertShows(stage, (-2.9f, 3.9f, Green), (2.9f, -3.9f, Green));
        Assert.Equal((0, meshes), (stage.Window.Painter.Statistics.WorldTriangles, stage.Window.Painter.Statistics.Meshes));

        // A page that lets a little through, or leaves a strip bare, hides nothing.
        Action[] uncovering = [() => page.Color = Green.WithAlpha(0.98f), () => page.Color = Green, () => page.Inset(right: 3)];
        // The steps alternate: the first and third let the world show and the second covers it
        // again, hence the test for an even index.
        foreach (var (index, uncover) in uncovering.Index())
        {
            uncover();
            stage.Draw();
            Assert.Equal(index % 2 == 0, stage.Window.Painter.Statistics.WorldTriangles > 0);
        }

        // The inset of 3 pixels is 0.06 units, so the world shows from x = 2.94 to the edge at 3.
        AssertShows(stage, (2.99f, 0, Red), (2.5f, 0, Green));
    }

    private static Stage Overhead(Quality? quality = null)
    {
        var stage = new Stage(quality: quality);
        LookDown(Vector3.Zero, halfLength: 4).Background = Blue;
        var light = RenderSettings.Current;
        (light.SunDirection, light.SkyFill) = (new Vector3(1, -1, 0), Shade);
        // The sun meets level ground at 45 degrees, which leaves 1/√2 of its light; the factor √2
        // makes up for that, so the sun adds exactly Shade.
        light.SunColor = Color.FromVector(Shade.ToVector() * MathF.Sqrt(2));
        return stage;
    }

    private static Camera LookDown(Vector3 at, float halfLength)
    {
        // The half length is half the picture's height, so 4 shows 8 units along z. Turning by 90
        // degrees about x points the camera down, at a depth of 10 from the given place.
        var camera = Scenes.Create("Camera").Add(new Camera { Orthographic = true, OrthographicSize = halfLength });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (at + Vector3.Up * 10, new Vector3(90, 0, 0));
        return camera;
    }

    /// <summary>A shaded coin, smaller than its picture, shown after flags of the given sizes.</summary>
    private static Screenshot ShowCoin(int[] after)
    {
        var coin = new VectorSprite
        {
            Size = new Vector2(64),
            Svg = """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
                  <defs><radialGradient id="g" cx="0.35" cy="0.3" r="0.8">
                    <stop offset="0" stop-color="#fff3a0"/><stop offset="1" stop-color="#b06a10"/></radialGradient></defs>
                  <circle cx="4" cy="4" r="3.7" fill="url(#g)" stroke="#5a3200" stroke-width="0.4"/>
                  <path d="M3 2.2h2v3.6H3z" fill="#7a4a08"/>
                </svg>
                """,
        };
        using var stage = Overhead();
        var canvas = RectTransform.Create("Canvas");
        canvas.With(new Canvas { Mode = CanvasMode.Pixels });
        // Flags go in before the coin, and their sizes decide where it lands in the atlas.
        foreach (var size in after)
            canvas.AddImage(Flag).Sized(size, size, -100, 150);
        canvas.AddImage(coin).Sized(93, 93, 13, -50);
        Scenes.Add(canvas.SceneObject);
        return stage.Look();
    }

    /// <summary>
    /// Its halves differ, red over lime, so a picture drawn upside down is noticed.
    /// </summary>
    private static VectorSprite Flag { get; } = new()
    {
        Size = new Vector2(100),
        Svg = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">
              <path d="M0 0h2v1H0z" fill="red"/><path d="M0 1h2v1H0z" fill="lime"/>
            </svg>
            """,
    };

    /// <summary>One of each kind of flat thing; returns their roots.</summary>
    private static List<SceneObject> AddPictures()
    {
        var flag = Flag;
        // The turn makes the level tile face -z, where the portrait's eye is. Raised by 0.5 it
        // fills only the upper half of the view, which again shows which way is up.
        var model = new SceneObject { Transform = { LocalPosition = new(0, 0.5f, 0), LocalEulerAngles = new(-90, 0, 0) } };
        model.Add(new MeshRenderer { Mesh = Tile(Red, glow: 1) });
        var portrait = new ModelSprite { Size = new Vector2(100), Model = model, Eye = new Vector3(0, 0, -4), Target = Vector3.Zero };

        // Stands 50 units off, out of the main camera's sight, and is seen through the film
        // camera's texture only. It too fills just the upper half, over black.
        var filmed = Put(Tile(Red, glow: 1), new Vector3(50, 0, 0.5f));
        var film = LookDown(new Vector3(50, 0, 0), halfLength: 1);
        (film.TargetTexture, film.Background) = (new RenderTexture(32, 32), Color.Black);

        var sign = Scenes.Create("Sign").Add(new SpriteRenderer { Sprite = flag, Size = new Vector2(1.6f) });
        (sign.Transform.Position, sign.Transform.EulerAngles) = (new Vector3(2, 0, 0), new Vector3(90, 0, 0));
        var card = Scenes.Create("Card").Add(new SpriteRenderer { Sprite = portrait, Size = new Vector2(1.2f) });
        (card.Transform.Position, card.Transform.EulerAngles) = (new Vector3(-2, 0, -2.5f), new Vector3(90, 0, 0));
        // A single particle with a long life stays in place of a changing effect, so frames can be
        // compared.
        var puff = Scenes.Create("Puff")
            .Add(new ParticleEffect { Settings = new() { Burst = 1, Lifetime = 99, Size = 1, Colors = [Green] } });
        puff.Play();

        var canvas = RectTransform.Create("Canvas");
        canvas.With(new Canvas { Mode = CanvasMode.Pixels });
        canvas.AddImage(flag).Sized(80, 80, -100, 150);
        canvas.AddImage(portrait).Sized(80, 80, 0, 150);
        canvas.AddGroup().Sized(80, 80, 100, 150).With(new RawImage { Texture = film.TargetTexture });
        // The image is 160 pixels wide in a clip of 40: unclipped it would reach x = -0.4, clipped
        // it ends at -1.6.
        canvas.AddGroup().Sized(40, 40, -100).With(new RectClip()).AddImage(null, Green).Sized(160, 40);
        canvas.AddGroup().Sized(200, 140, 0, -125)
            .With(new Label { Text = "I", FontSize = 120, OutlineWidth = 14, OutlineColor = Red });
        return [filmed.SceneObject, film.SceneObject, sign.SceneObject, card.SceneObject, puff.SceneObject,
            Scenes.Add(canvas.SceneObject)];
    }

    private static MeshRenderer Put(Mesh mesh, Vector3 position)
    {
        var renderer = Scenes.Create("Tile").Add(new MeshRenderer { Mesh = mesh });
        renderer.Transform.Position = position;
        return renderer;
    }

    /// <summary>A level square that looks up.</summary>
    private static Mesh Tile(Color color, float size = 1, int strips = 1, float glow = 0, byte bone = 0) => new(
        [.. Enumerable.Range(0, 2 * strips + 2).Select(i => new Vector3((float)(i / 2) / strips - 0.5f, 0, i % 2 - 0.5f) * size)],
        [.. Enumerable.Range(0, strips).SelectMany(strip => new[] { 0, 1, 3, 0, 3, 2 }.Select(corner => 2 * strip + corner))],
        [.. Enumerable.Repeat(color, 2 * strips)])
    {
        // Glow goes by face and bones by vertex: one strip has 2 faces and 4 vertices, 200 strips
        // have 400 and 402.
        FaceGlow = [.. Enumerable.Repeat(glow, 2 * strips)],
        VertexBones = [.. Enumerable.Repeat(bone, 2 * strips + 2)],
    };

    private static void AssertShows(Stage stage, params (float X, float Z, Color Color)[] expected)
    {
        var picture = stage.Look();
        Assert.All(expected, spot =>
        {
            // Turns world units into fractions of the picture, whose y runs downwards: (-2, 3.4)
            // becomes about (0.167, 0.075). The divisors must match the area that Overhead shows.
            var shown = picture[0.5f + spot.X / 6, 0.5f - spot.Z / 8];
            Assert.True(Screenshot.AreAlike(spot.Color, shown, tolerance: 0.05f), $"It shows {shown}.");
        });
    }
}
