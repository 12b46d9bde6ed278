/*
 * Turns sprites and particles into world-space triangles whose colours already include light and
 * fog, so drawing adds only the view's matrix. Prepare comes first for each view: it stores the
 * view, settings and fog that the helpers read, empties both batches and refills them. DrawSolids
 * and DrawTranslucents then draw what it gathered. Opaque mesh particles go to the solid batch;
 * sprites, discs and other meshes go to the translucent one and keep the order in which they were
 * added.
 */
namespace Varnok.Desktop;

/// <summary>Draws the particles and sprite renderers of one view after another, in two batches: solid and translucent.</summary>
internal sealed class EffectPainter(Shader shader, PictureStore pictures) : IDisposable
{
    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    private readonly FlatBatch _solids = new(shader, pictures.SoftDisc.Texture);
    private readonly FlatBatch _translucents = new(shader, pictures.SoftDisc.Texture);
    private Viewpoint _view;
    private RenderSettings _settings = null!;
    private FogCurve _fog;

    public int TriangleCount => _solids.TriangleCount + _translucents.TriangleCount;

    /// <summary>Gets everything ready. It may draw into other targets, so it comes before the view's models are gathered.</summary>
    public void Prepare(World world, Camera camera, in Viewpoint view)
    {
        var settings = camera.Lighting ?? world.Rendering.Settings;
        (_view, _settings, _fog) = (view, settings, FogCurve.Of(settings));
        // Clear also starts each batch's first run, which Use looks up, so it must come before the
        // sprites.
        _solids.Clear();
        _translucents.Clear();

        foreach (var renderer in world.Rendering.Renderers)
        {
            if (renderer is SpriteRenderer { Sprite: { } sprite } flat && camera.Sees(flat.SceneObject.Layer))
                AddSprite(flat, sprite);
        }

        // The last sprite may have left another texture in use. From here on, discs and plain mesh
        // faces can share one run.
        _translucents.Use(pictures.SoftDisc.Texture);
        foreach (var effect in world.Particles.Effects)
        {
            if (!camera.Sees(effect.SceneObject.Layer))
                continue;
            foreach (ref readonly var particle in effect.Particles)
            {
                if (effect.Settings.Mesh is { } mesh)
                    AddMesh(particle, mesh, effect.Settings);
                else
                    AddDisc(particle, effect.Settings.Blend);
            }
        }
    }

    public void DrawSolids()
    {
        Pipeline.ForSolids();
        Pipeline.SetMirrored(false);
        _solids.Draw(_view.WorldToClip);
    }

    public void DrawTranslucents()
    {
        // Sprites can be seen from behind; AddMesh has already dropped the mesh faces that turn
        // away.
        Pipeline.ForTranslucents(bothSides: true);
        _translucents.Draw(_view.WorldToClip);
    }

    public void Dispose()
    {
        _solids.Dispose();
        _translucents.Dispose();
    }

    private void AddSprite(SpriteRenderer renderer, Sprite sprite)
    {
        var region = pictures.Of(sprite, sprite.Size);
        var material = renderer.CurrentMaterial;
        var color = Fogged(renderer.Color * material.Color, ClearnessAt(renderer.Transform.Position), material.Blend);
        var slices = new NineSlice(sprite, new Rect(-renderer.Size / 2, renderer.Size), 1 / SpriteRenderer.CanvasUnitsPerUnit);
        ref readonly var placement = ref renderer.Transform.LocalToWorld;

        _translucents.Use(region.Texture);
        for (var cell = 0; cell < NineSlice.CellCount; cell++)
        {
            var (area, piece) = slices[cell];
            if (area is { Width: > 0, Height: > 0 })
            {
                var corner = Vector3.Transform(new Vector3(area.Min, 0), placement);
                // The matrix's first two rows are the local axes in world space, scale included,
                // so they give the cell's sides without transforming more corners.
                var (right, up) = (placement.X.AsVector3() * area.Width, placement.Y.AsVector3() * area.Height);
                _translucents.Add(corner, right, up, region, piece, color);
            }
        }
    }

    private void AddDisc(in Particle particle, BlendMode blend)
    {
        var right = Vector3.Right.Rotated(_view.Rotation) * particle.Size;
        var up = Vector3.Up.Rotated(_view.Rotation) * particle.Size;

        // Brought forward like the front of a ball, so that the ground does not cut a straight edge into it.
        var center = particle.Position + (_view.Eye - particle.Position).Normalized() * particle.Size / 2;
        var color = Fogged(particle.Color, ClearnessAt(center), blend);
        // Both sides are a full Size long, so stepping back half of each from the centre gives the
        // corner that the batch expects.
        _translucents.Add(center - (right + up) / 2, right, up, pictures.SoftDisc, WholePicture, color);
    }

    private void AddMesh(in Particle particle, Mesh mesh, ParticleSettings settings)
    {
        var placement = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromQuaternion(particle.Rotation);
        placement.Translation = particle.Position;
        var batch = settings.Blend == BlendMode.Opaque ? _solids : _translucents;
        var clearness = ClearnessAt(particle.Position);

        for (var face = 0; face < mesh.TriangleCount; face++)
        {
            var a = Vector3.Transform(mesh.Positions[mesh.Indices[face * 3]], placement);
            var b = Vector3.Transform(mesh.Positions[mesh.Indices[face * 3 + 1]], placement);
            var c = Vector3.Transform(mesh.Positions[mesh.Indices[face * 3 + 2]], placement);
            var facing = Vector3.Cross(b - a, c - a);
            // Drops faces seen from behind or edge-on. A triangle without area has a zero cross
            // product and goes too, so Normalize below is not given a zero vector.
            if (Vector3.Dot(facing, _view.SightTo(a)) >= 0)
                continue;

            // Glow moves the light towards white: 0.25 goes a quarter of the way, and Unlit goes
            // all the way. A mesh without FaceGlow counts as 0.
            var light = Color.Lerp(LightOn(Vector3.Normalize(facing)), Color.White, settings.Unlit ? 1 : mesh.FaceGlow?[face] ?? 0);
            var lit = mesh.FaceColors[face] * particle.Color * light;
            // A solid's alpha is forced to 1, since premultiplying by a fading particle's alpha
            // would darken it.
            var color = Fogged(settings.Blend == BlendMode.Opaque ? lit.WithAlpha(1) : lit, clearness, settings.Blend);
            var plain = new FlatVertex(a, UV: default, color, FlatVertex.Solid);
            batch.Add(plain, plain with { Position = b }, plain with { Position = c });
        }
    }

    private Color LightOn(Vector3 normal)
    {
        // A face looking straight up has a Y of 1 and takes SkyFill alone, one looking down takes
        // GroundFill, and an upright one takes half of each.
        var fill = Color.Lerp(_settings.GroundFill, _settings.SkyFill, normal.Y / 2 + 0.5f).ToVector();
        var sun = _settings.SunColor.ToVector() * MathF.Max(-Vector3.Dot(normal, _settings.SunDirection.Normalized()), 0);
        return Color.FromVector(fill + sun).WithAlpha(1);
    }

    private float ClearnessAt(Vector3 point) => _fog.ClearnessAt(_view.DepthOf(point));

    private PackedColor Fogged(Color color, float clearness, BlendMode blend)
    {
        // Additive colours fade to black, which adds nothing to the picture, where the fog's
        // colour would brighten it. At a clearness of 0.25 a quarter of the colour is left, with
        // its alpha unchanged.
        var fog = blend == BlendMode.Additive ? Color.Black : _settings.FogColor;
        return PackedColor.Premultiplied(Color.Lerp(fog.WithAlpha(color.A), color, clearness), blend == BlendMode.Additive);
    }
}
