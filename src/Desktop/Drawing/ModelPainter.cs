/*
 * Draws mesh renderers for one view at a time through a single surface shader. After BeginFrame, a
 * view goes through Begin, Add for its renderers, optionally CastShadows, and then DrawSolids and
 * DrawTranslucents with its target bound. Add fills two lists: the models of the view, which go to
 * the shadow map, and those in sight, which go into the picture. The translucent pass relies on
 * the sort order and the shader values that DrawSolids leaves behind.
 */
using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>Draws the meshes of one view after another: lit, shadowed and fogged, under the sky.</summary>
internal sealed class ModelPainter(Quality quality) : IDisposable
{
    // A minute of frames in which some view was drawn: a landscape outlasts paging through the other epochs, and a world hidden
    // behind the interface keeps its meshes.
    internal const int IdleFramesOfAMesh = 3600;

    private readonly ResourceCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh), IdleFramesOfAMesh);
    private readonly Shader _surface = new("surface.vert", "surface.frag", $"#define SHADOW_TAPS {quality.ShadowTaps}");
    private readonly ScreenPass _sky = new("sky.frag");
    private readonly SunShadows _shadows = new(quality.ShadowMapSize);
    private readonly List<Model> _models = [];
    private readonly List<Model> _seen = [];
    /// <summary>
    /// Runs parallel to _seen, entry for entry, as the keys it is sorted by, so whatever adds to
    /// one must add to the other.
    /// </summary>
    private readonly List<float> _depths = [];
    private Viewpoint _view;
    private Frustum _sight;
    private RenderSettings _settings = null!;
    private bool _hasShadows;
    private bool _hasDrawn;

    public int MeshCount => _meshes.Count;

    /// <summary>How many have been drawn in this frame, into pictures and into the shadow map.</summary>
    public (int Seen, int Shadow) Triangles { get; private set; }

    public void BeginFrame() => (Triangles, _hasDrawn) = (default, false);

    public void Begin(in Viewpoint view, RenderSettings settings)
    {
        (_view, _sight, _settings, _hasShadows, _hasDrawn) = (view, new Frustum(view.WorldToClip), settings, false, true);
        _models.Clear();
        _seen.Clear();
        _depths.Clear();
    }

    public void Add(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { TriangleCount: > 0 } mesh)
            return;

        var model = new Model(renderer, _meshes[mesh], renderer.Bounds);
        // Kept even when out of sight, since it may still throw a shadow into view.
        _models.Add(model);
        if (!_sight.Touches(model.Bounds))
            return;

        // The far end, so that the ground comes after what stands on it and is not shaded where it is hidden.
        _depths.Add(_view.DepthOf(model.Bounds.Center) + Vector3.Dot(Vector3.Abs(_view.Forward), model.Bounds.Extents));
        // A crate centred at depth 10 and reaching 1 along the view gets 11, while ground centred
        // there and reaching 50 gets 60, so the crate is drawn first.
        _seen.Add(model);
    }

    /// <summary>Gives this view shadows. Call it before binding the view's target.</summary>
    public void CastShadows()
    {
        if (_seen.Count == 0)
            return;

        // The box is fitted to the models in sight, on which shadows can be seen, but the map is
        // drawn from _models, which also holds casters out of sight.
        var scene = _seen[0].Bounds;
        foreach (var model in _seen)
            scene = scene.Including(model.Bounds);
        _shadows.Fit.Follow(_view, scene, _settings);
        Triangles = (Triangles.Seen, Triangles.Shadow + _shadows.Draw(_models));
        _hasShadows = true;
    }

    public void DrawSolids(bool withSky)
    {
        // Sorts nearest first and moves the models along with their depths. DrawTranslucents walks
        // the same order backwards to blend from far to near.
        CollectionsMarshal.AsSpan(_depths).Sort(CollectionsMarshal.AsSpan(_seen));
        Pipeline.ForSolids();
        SetUpSurface();
        foreach (var model in _seen)
            Draw(model, solid: true);

        if (withSky)
            DrawSky();
    }

    public void DrawTranslucents()
    {
        Pipeline.ForTranslucents();
        // The sky may have put its own shader in use. This one still holds the values from
        // SetUpSurface, so they are not set again.
        _surface.Use();
        for (var i = _seen.Count - 1; i >= 0; i--)
            Draw(_seen[i], solid: false);
    }

    public void EndFrame()
    {
        if (_hasDrawn)
            _meshes.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _surface.Dispose();
        _sky.Dispose();
        _shadows.Dispose();
    }

    private void SetUpSurface()
    {
        var fit = _shadows.Fit;
        var clipToMap = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        _shadows.Map.Bind();
        _surface.Use();
        _surface.Set("worldToClip", _view.WorldToClip);
        _surface.Set("depthPlane", new Vector4(_view.Forward, _view.DepthOf(Vector3.Zero)));
        _surface.Set("toSun", new Vector4(-_settings.SunDirection.Normalized(), 0));
        _surface.Set("sunColor", _settings.SunColor);
        _surface.Set("skyFill", _settings.SkyFill);
        _surface.Set("groundFill", _settings.GroundFill);
        _surface.Set("fogColor", _settings.FogColor);
        _surface.Set("fog", FogCurve.Of(_settings).Terms);

        // Without shadows every point falls on the map's corner, where they have faded out.
        _surface.Set("worldToShadow", _hasShadows ? fit.WorldToClip * clipToMap : default);
        // One texel's longer side as a share of the map: with a box of 40 by 20 and a map size of
        // 2048, the step is 1/2048 by 1/1024, which is the same length in the world both ways.
        var tapStep = _hasShadows ? new Vector2(fit.TexelSize) / fit.Size : default;
        _surface.Set("shadowFilter", new Vector4(tapStep, fit.TexelSize * (0.5f + quality.ShadowTaps * 0.4f), 0));
    }

    private void Draw(in Model model, bool solid)
    {
        // The mesh is drawn whole for each material that belongs to this pass, so one with an
        // opaque and an additive material is drawn in both passes and its triangles count twice.
        for (var i = 0; i < model.Renderer.SharedMaterials.Length; i++)
        {
            var material = model.Renderer.CurrentMaterialAt(i);
            if (material.Blend == BlendMode.Opaque == solid)
                Draw(model, material, solid);
        }
    }

    private void Draw(in Model model, Material material, bool solid)
    {
        _surface.Set("material",
            material.Color.ToVector(),
            material.GetColor(PropertyId.FlashColor).WithAlpha(Scalars.Clamp01(material.GetFloat(PropertyId.Flash))).ToVector(),
            new Vector4(material.Unlit ? 1 : 0, solid ? 1 : 0, material.Blend == BlendMode.Additive ? 1 : 0, 0));
        Triangles = (Triangles.Seen + model.Draw(_surface, _sight), Triangles.Shadow);
    }

    private void DrawSky()
    {
        // The sight lines through the middle of the right and top edges, less the forward
        // direction, tell how the direction changes from the picture's centre to its edges.
        var (center, right, top) = (_view.Forward, _view.SightLine(Vector2.UnitX).Step, _view.SightLine(Vector2.UnitY).Step);
        _sky.Shader.Use();
        _sky.Shader.Set("sight", center.AsVector4(), (right - center).AsVector4(), (top - center).AsVector4());
        _sky.Shader.Set("horizon", _settings.SkyHorizon);
        _sky.Shader.Set("zenith", _settings.SkyZenith);
        _sky.Draw();
    }
}
