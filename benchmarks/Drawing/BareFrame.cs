/*
 * Draws a fixed copy of the running world's picture with plain Raylib calls, as a cost to compare
 * the game's own frame with. The constructor does the slow work once: it takes the camera and sun
 * matrices, picks as many triangles as the given statistics call for, freezes them into meshes and
 * prepares shaders and targets. Draw then repeats the passes from that stored state and never
 * looks at the world again. A graphics context, a main camera and at least one mesh renderer must
 * exist before construction, because loading and shadow fitting depend on them.
 */
using Raylib_cs;
using Varnok.Content;
using Varnok.Desktop;
using Color = Raylib_cs.Color;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;

namespace Varnok.Benchmarks;

/// <summary>
/// The yardstick for a frame: plain Raylib calls that draw as many triangles through the same passes (shadow map, lit world,
/// edge smoothing, interface). Its triangles are the running world's, frozen into ready-made meshes.
/// </summary>
internal sealed unsafe class BareFrame
{
    /// <summary>
    /// At 3 corners a face this makes at most 48,000 vertices, which the ushort indices of a mesh
    /// can still address (up to 65,535).
    /// </summary>
    private const int FacesInAMesh = 16_000;

    /// <summary>
    /// Scaling by 0.5 and adding 0.5 turns the sun's clip range of -1 to 1 into the 0 to 1 of a
    /// texture: -1 becomes 0, and 0 becomes 0.5. There is no division by w, so toSun has to be a
    /// projection without perspective. The flat color gives a whole face one shade.
    /// </summary>
    private const string LitVertex = """
        #version 330
        in vec3 vertexPosition; in vec4 vertexColor;
        uniform mat4 mvp, toSun;
        flat out vec4 color; out vec3 inSun;
        void main() {
            color = vertexColor;
            inSun = (toSun * vec4(vertexPosition, 1.0)).xyz * 0.5 + 0.5;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// TAPS is replaced by a number before compiling; 3 would mean 9 samples in a square. Each
    /// returns how far the point is lit, so brightness runs from 0.6 in full shadow to 1.0 in full
    /// light. The -4 / 1024 moves the compared depth toward the sun, which keeps a surface from
    /// shadowing itself.
    /// </summary>
    private const string LitFragment = """
        #version 330
        flat in vec4 color; in vec3 inSun;
        uniform sampler2DShadow texture0;
        out vec4 pixel;
        void main() {
            float light = 0.0;
            for (int i = 0; i < TAPS * TAPS; i++)
                light += texture(texture0, inSun + vec3(i % TAPS, i / TAPS, -4.0) / 1024.0);
            pixel = vec4(color.rgb * (0.6 + 0.4 * light / float(TAPS * TAPS)), 1.0);
        }
        """;

    /// <summary>
    /// Shared by the depth pass and the edge smoothing.
    /// </summary>
    private const string ScreenVertex = """
        #version 330
        in vec3 vertexPosition; in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 uv;
        void main() { uv = vertexTexCoord; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private readonly Matrix4x4 _toCamera;
    private readonly Matrix4x4 _toSun;
    private readonly Mesh[] _seen;
    private readonly Mesh[] _casters;
    private readonly Rectangle[] _interface;
    private readonly RenderTexture2D _picture = Raylib.LoadRenderTexture(Screen.Width, Screen.Height);
    private readonly RenderTexture2D _shadows;
    private readonly Texture2D _sprite = Raylib.LoadTextureFromImage(Raylib.GenImageColor(64, 64, Color.SkyBlue));
    private readonly Raylib_cs.Shader _smoothing;
    private readonly Material _depthOnly = Raylib.LoadMaterialDefault();
    private readonly Material _lit = Raylib.LoadMaterialDefault();

    public BareFrame(World world, FrameStatistics drawn, Quality quality)
    {
        var view = Desktop.Viewpoint.Of(Camera.Main!);
        // Models with few triangles come first. The sort by visibility below is stable, so this
        // order survives within the visible and the hidden faces.
        var renderers = world.Rendering.Renderers.ToList().OfType<MeshRenderer>().OrderBy(model => model.Mesh.TriangleCount).ToList();
        var fit = new ShadowFit(quality.ShadowMapSize);
        fit.Follow(view, renderers.Select(model => model.Bounds).Aggregate((a, b) => a.Including(b)), world.Rendering.Settings);
        (_toCamera, _toSun) = (view.WorldToClip, fit.WorldToClip);

        var sight = new Frustum(_toCamera);
        // Descending order puts true before false, so faces in the camera's view are taken first
        // and hidden ones just fill up the number.
        var faces = renderers.SelectMany(FacesOf).OrderByDescending(face => sight.Touches(Bounds.Around(face.Corners))).ToList();
        // The list is joined to itself so that it can supply more triangles than the world has:
        // with 10,000 faces and 12,000 drawn, the first 2,000 are drawn twice.
        _seen = Freeze(faces.Concat(faces).Take(drawn.WorldTriangles));
        _casters = Freeze(faces.Take(drawn.ShadowTriangles));
        // Keeps the area of each interface quad, from two opposite corners; its texture is
        // replaced by the one sprite.
        _interface = [.. world.UI.BuildDrawList().ToArray().Select(quad => Rect.FromCorners(quad.A.Position, quad.C.Position))
            .Select(area => new Rectangle(area.Min, area.Size))];

        _shadows = NewShadowMap(quality.ShadowMapSize);
        // The empty fragment shader writes no color, since this pass is there for its depth.
        _depthOnly.Shader = Raylib.LoadShaderFromMemory(ScreenVertex, "#version 330\nvoid main() { }");
        _lit.Shader = Raylib.LoadShaderFromMemory(LitVertex, LitFragment.Replace("TAPS", $"{quality.ShadowTaps}"));
        // Raylib binds a material's first map to texture0, the sampler that LitFragment reads
        // shadows from. The shadow map must therefore be made before this line.
        _lit.Maps[0].Texture = _shadows.Depth;
        // System.Numerics keeps translation in the fourth row and Raylib expects it in the fourth
        // column, hence the transpose here and in DrawPass.
        Raylib.SetShaderValueMatrix(_lit.Shader, Raylib.GetShaderLocation(_lit.Shader, "toSun"), Matrix4x4.Transpose(_toSun));
        _smoothing = Raylib.LoadShaderFromMemory(ScreenVertex, Desktop.Shader.Source("present.frag", "#define SMOOTH_EDGES"));
        Raylib.SetShaderValue(_smoothing, Raylib.GetShaderLocation(_smoothing, "texel"),
            new Vector4(Vector2.One / Screen.Size, 0, 0), ShaderUniformDataType.Vec4);
        Raylib.SetTextureFilter(_picture.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureFilter(_sprite, TextureFilter.Bilinear);
    }

    /// <summary>
    /// The shadow pass has to come first, because the lit pass samples its depth, and smoothing in
    /// turn reads the finished picture.
    /// </summary>
    public void Draw()
    {
        Pipeline.ForSolids();
        Pipeline.SetMirrored(false);
        DrawPass(_shadows, _toSun, _casters, _depthOnly);
        DrawPass(_picture, _toCamera, _seen, _lit);

        Pipeline.ForCopying();
        Raylib.BeginShaderMode(_smoothing);
        // The negative height flips the picture, as OpenGL stores render textures from the bottom
        // up.
        Raylib.DrawTextureRec(_picture.Texture, new Rectangle(0, 0, Screen.Width, -Screen.Height), Vector2.Zero, Color.White);
        Raylib.EndShaderMode();

        Pipeline.ForOverlay();
        foreach (var area in _interface)
            Raylib.DrawTexturePro(_sprite, new Rectangle(0, 0, 64, 64), area, Vector2.Zero, 0, Color.White);
        // Raylib gathers sprites in a batch; this sends them now, while the overlay state is still
        // set and within the measured draw.
        Rlgl.DrawRenderBatchActive();
    }

    private static void DrawPass(RenderTexture2D target, Matrix4x4 toClip, Mesh[] meshes, Material material)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Black);
        // Set after BeginTextureMode, which installs a projection of its own. The matrix goes all
        // the way from world to clip space, and the frozen corners are in world space, so the
        // meshes need no transform.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(toClip));
        foreach (var mesh in meshes)
            Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
        Raylib.EndTextureMode();
    }

    private static RenderTexture2D NewShadowMap(int size)
    {
        var depth = new Texture2D { Id = Desktop.Texture.ForShadows(size).Id, Width = size, Height = size };
        // The depth texture also fills the color slot, since BeginTextureMode takes the viewport's
        // size from there. Only depth is attached to the framebuffer.
        var map = new RenderTexture2D { Id = Rlgl.LoadFramebuffer(), Texture = depth, Depth = depth };
        Rlgl.FramebufferAttach(map.Id, depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        return map;
    }

    /// <summary>
    /// Three indices in a row make a face, and the i-th face takes the i-th color, so FaceColors
    /// needs an entry for each triple.
    /// </summary>
    private static IEnumerable<Face> FacesOf(MeshRenderer model)
    {
        var corners = Portraits.CornersOf(model).ToArray();
        return model.Mesh.Indices.Chunk(3)
            .Select((face, i) => new Face([.. face.Select(index => corners[index])], model.Mesh.FaceColors[i]));
    }

    /// <summary>Shares vertices exactly as the game does, so that the yardstick is not slow for a trivial reason.</summary>
    private static Mesh[] Freeze(IEnumerable<Face> faces) => [.. faces.Chunk(FacesInAMesh).Select(chunk =>
    {
        // Starts with three separate corners for each face, numbered in order; FlatShading then
        // merges what can be shared.
        var source = new Engine.Mesh(
            [.. chunk.SelectMany(face => face.Corners)],
            [.. Enumerable.Range(0, chunk.Length * 3)],
            [.. chunk.Select(face => face.Color)]);
        var shared = new FlatShading(source, [.. Enumerable.Range(0, chunk.Length)]);
        var mesh = new Mesh(shared.Vertices.Count, shared.Indices.Count / 3);
        // The arrays must be allocated before the copies below can write to them, and filled
        // before UploadMesh sends them to the graphics card.
        mesh.AllocVertices();
        mesh.AllocColors();
        mesh.AllocIndices();
        shared.Vertices.ConvertAll(vertex => vertex.Corner.Position).CopyTo(mesh.VerticesAs<Vector3>());
        shared.Vertices.ConvertAll(vertex => vertex.Look.Color).CopyTo(mesh.ColorsAs<PackedColor>());
        shared.Indices.CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    })];

    private sealed record Face(Vector3[] Corners, Engine.Color Color);
}
