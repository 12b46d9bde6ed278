namespace Varnok.Desktop;

/// <summary>Sprites, portraits and glyphs as regions of textures, each made when it is first shown at a size.</summary>
internal sealed class PictureStore : IDisposable
{
    // Making a picture takes milliseconds, so one that was shown outlasts a battle.
    public const int IdleFrames = 20_000;
    private const int LongestSide = 1024;
    private const int DiscSize = 64;

    private readonly Atlas _atlas = new();
    private readonly ResourceCache<(VectorSprite Sprite, int Width, int Height), Atlas.Slot> _drawings;
    private readonly ResourceCache<(ModelSprite Sprite, int Width, int Height), RenderTarget> _portraits;
    private readonly Dictionary<char, (Atlas.Slot Slot, Rect Area)> _glyphs = [];
    private readonly Atlas.Slot _softDisc;
    private readonly Typeface _typeface;

    public PictureStore(Typeface typeface, ModelPainter models)
    {
        _typeface = typeface;
        _drawings = new(key => _atlas.Add(Rasterize(key.Sprite, key.Width, key.Height)), IdleFrames);
        _portraits = new(key => Portrait.Take(key.Sprite, key.Width, key.Height, models), IdleFrames);
        _softDisc = _atlas.Add(Bitmap.OfCover(DiscSize, DiscSize, SoftDiscCover));
    }

    public int TextureCount => _atlas.PageCount + _portraits.Count;

    public Region SoftDisc => _softDisc.Region;

    /// <remarks>A portrait is taken on the spot, so do not ask while a view is being drawn.</remarks>
    public Region Of(Sprite sprite, Vector2 pixels) => sprite switch
    {
        VectorSprite drawing => _drawings[(drawing, Stepped(pixels.X * 1.2f), Stepped(pixels.Y * 1.2f))].Region,

        // Twice the size, because shrinking is what smooths a portrait's edges.
        ModelSprite model => new Region(_portraits[(model, Stepped(pixels.X * 1.8f), Stepped(pixels.Y * 1.8f))].Texture),
        _ => throw new NotSupportedException($"{sprite} is of no kind that can be drawn."),
    };

    /// <summary>The glyph's <see cref="GlyphField"/>, and what that covers in ems from the pen.</summary>
    public (Region Field, Rect Area) Of(char glyph)
    {
        if (!_glyphs.TryGetValue(glyph, out var known))
        {
            using var outline = _typeface.Outline(glyph);
            var field = new GlyphField(outline);
            _glyphs[glyph] = known = (_atlas.Add(field.ToBitmap()), field.Area);
        }

        return (known.Slot.Region, known.Area);
    }

    public void EndFrame()
    {
        _drawings.EndFrame();
        _portraits.EndFrame();
    }

    /// <summary>Lets go of every sprite, as when the window has changed its size and theirs with it.</summary>
    public void ForgetSprites()
    {
        _drawings.Clear();
        _portraits.Clear();
    }

    public void Dispose()
    {
        ForgetSprites();
        foreach (var (slot, _) in _glyphs.Values)
            slot.Dispose();
        _softDisc.Dispose();
    }

    /// <summary>Rounds up to one of three sizes in each doubling, so that a rectangle that grows needs few pictures.</summary>
    private static int Stepped(float pixels) =>
        (int)MathF.Min(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels > 8 ? pixels : 8) * 3) / 3), LongestSide);

    private static float SoftDiscCover(int x, int y)
    {
        var fromRim = 1 - (new Vector2(x + 0.5f, y + 0.5f) * 2 / DiscSize - Vector2.One).Length();
        var t = Scalars.Clamp01(fromRim / 0.6f);
        return t * t * (3 - 2 * t);
    }

    private static Bitmap Rasterize(VectorSprite sprite, int width, int height)
    {
        try
        {
            return SvgRasterizer.Draw(sprite.Svg, width, height);
        }
        catch (Exception failure) when (failure is InvalidDataException or System.Xml.XmlException)
        {
            Log.Error($"The sprite {sprite} cannot be drawn: {failure.Message}");
            return new Bitmap(1, 1);
        }
    }
}
