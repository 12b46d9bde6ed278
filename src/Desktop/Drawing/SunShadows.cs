/*
 * Renders depth as seen from the sun, redrawing only what has to be redrawn. Draw gathers the
 * casters that the fit's frustum touches, and StillScenery tells which of them stand still. Those
 * go into a map of their own, drawn again only when they or the projection change; Draw then
 * copies it over the shared map and adds the moving casters. Fit must hold the frame's projection
 * before Draw, which only reads it.
 */
namespace Varnok.Desktop;

/// <summary>The sun's shadow map. Still scenery is kept in a map of its own, which each frame starts from.</summary>
internal sealed unsafe class SunShadows : IDisposable
{
    private readonly Shader _shader = new("shadow.vert", "shadow.frag");
    private readonly StillScenery _scenery = new();
    private readonly List<Model> _casters = [];
    private readonly Texture _sceneryMap;
    private readonly Framebuffer _sceneryBuffer;
    private readonly Framebuffer _buffer;
    private Matrix4x4 _sceneryProjection;

    public SunShadows(int mapSize)
    {
        Fit = new ShadowFit(mapSize);
        Map = Texture.ForShadows(mapSize);
        _sceneryMap = Texture.ForShadows(mapSize);
        _buffer = new Framebuffer(mapSize, mapSize).WithOnlyDepth(Map);
        _sceneryBuffer = new Framebuffer(mapSize, mapSize).WithOnlyDepth(_sceneryMap);
    }

    public ShadowFit Fit { get; }

    public Texture Map { get; }

    /// <summary>Brings the map up to date with the fit and the models, and returns the number of triangles drawn.</summary>
    public int Draw(List<Model> models)
    {
        var sight = new Frustum(Fit.WorldToClip);
        _casters.Clear();
        foreach (var model in models)
        {
            if (model.Renderer.CastsShadows && model.IsSolid && sight.Touches(model.Bounds))
                _casters.Add(model);
        }

        Pipeline.ForSolids();
        // Geometry beyond the near or far plane is flattened onto it instead of clipped, so a
        // caster that straddles the near plane leaves no hole in its shadow.
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes stored depths away from the sun, more on steep slopes, so that a lit surface does
        // not shadow itself.
        Gl.PolygonOffset(1.5f, 4);
        _shader.Use();
        _shader.Set("worldToClip", Fit.WorldToClip);

        var triangles = 0;
        // Watch stands first so that it runs every frame: it compares with the frame before, and
        // || would skip it after a change of projection.
        if (_scenery.Watch(_casters) || _sceneryProjection != Fit.WorldToClip)
        {
            _sceneryProjection = Fit.WorldToClip;
            _sceneryBuffer.Bind();
            Gl.Clear(Gl.DepthBit);
            triangles += DrawCasters(sight, still: true);
        }

        // The copy replaces the map's whole depth, so no clear is needed. It sets no viewport,
        // which is why Bind follows.
        _sceneryBuffer.CopyTo(_buffer, Gl.DepthBit);
        _buffer.Bind();
        triangles += DrawCasters(sight, still: false);

        // Pipeline never touches these two switches, so they would leak into later passes.
        Gl.Disable(Gl.DepthClamp);
        Gl.Disable(Gl.PolygonOffsetFill);
        return triangles;
    }

    public void Dispose()
    {
        _buffer.Dispose();
        _sceneryBuffer.Dispose();
        _sceneryMap.Dispose();
        Map.Dispose();
        _shader.Dispose();
    }

    private int DrawCasters(in Frustum sight, bool still)
    {
        var triangles = 0;
        foreach (var model in _casters)
        {
            if (_scenery.Includes(model.Renderer) == still)
                triangles += model.Draw(_shader, sight);
        }

        return triangles;
    }
}
