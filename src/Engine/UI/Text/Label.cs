namespace Varnok.Engine;

/// <summary>Text in a rectangle, with the tags of <see cref="RichText"/>. It is laid out only when drawn or measured.</summary>
public sealed class Label : Graphic
{
    private const int ShrinkSteps = 7;

    private readonly TextFlow _flow = new();
    private Setting? _flowedFor;
    private float _shownSize;

    public Label() => RaycastTarget = false;

    [Authored] public string Text { get; set => SetForLayout(ref field, value ?? ""); } = "";

    /// <summary>The em, in canvas units.</summary>
    [Authored] public float FontSize { get; set => SetForLayout(ref field, value); } = 40;

    /// <summary>Text that overflows the rectangle is set smaller, down to <see cref="MinFontSize"/>.</summary>
    [Authored] public bool ShrinkToFit { get; set; }

    [Authored] public float MinFontSize { get; set; } = 12;

    [Authored] public bool Wrap { get; set => SetForLayout(ref field, value); }

    [Authored] public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Multiplies the distance between lines.</summary>
    [Authored] public float LineSpacing { get; set => SetForLayout(ref field, value); } = 1;

    [Authored] public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In canvas units at the full font size; 0 for none.</summary>
    [Authored] public float OutlineWidth { get; set; }

    /// <summary>How far the outline sits below the text, as a share of its width, so that it doubles as a shadow.</summary>
    [Authored] public float OutlineDrop { get; set; }

    /// <summary>The pictures that sprite tags name by index.</summary>
    [Authored] public List<Sprite> Sprites { get; set; } = [];

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Reflow();
            return _shownSize;
        }
    }

    private static IFontMetrics Font => World.Current.UI.Font;

    private float LineHeight => (Font.Ascent + Font.Descent) * LineSpacing;

    private float FlowHeight => _flow.LineCount == 0 ? 0 : Font.Ascent + Font.Descent + (_flow.LineCount - 1) * LineHeight;

    /// <summary>At the full font size: the width unwrapped, or the height at the present width.</summary>
    internal float PreferredSize(int axis)
    {
        _flowedFor = null;
        FlowAt(FontSize, wrap: Wrap && axis == 1);
        return FontSize * (axis == 0 ? _flow.Width : FlowHeight);
    }

    internal override void Paint(Painter painter)
    {
        Reflow();
        if (OutlineWidth > 0)
            PaintSymbols(painter, outline: true);
        PaintSymbols(painter, outline: false);
    }

    private void PaintSymbols(Painter painter, bool outline)
    {
        var (area, lead, em) = (RectTransform.Rect, Alignment.Lead(), _shownSize);
        var firstBaseline = area.Max.Y - (area.Height - FlowHeight * em) * lead.Y - Font.Ascent * em;
        if (outline)
            firstBaseline -= OutlineDrop * OutlineWidth * em / FontSize;
        foreach (ref var symbol in _flow.Symbols)
        {
            if (symbol.IsBlank)
                continue;

            var lineStart = area.Min.X + (area.Width - _flow.WidthOfLine(symbol.Line) * em) * lead.X;
            var pen = new Vector2(lineStart + symbol.X * em, firstBaseline - symbol.Line * LineHeight * em);
            if (!symbol.IsSprite)
                painter.Add(LookOf(symbol, outline), new Rect(pen, new Vector2(em)), Painter.WholePicture);
            else if (!outline && symbol.SpriteIndex < Sprites.Count)
                PaintSprite(painter, Sprites[symbol.SpriteIndex], pen);
        }
    }

    private UIQuad LookOf(in TextSymbol symbol, bool outline) => new()
    {
        Kind = outline ? UIQuadKind.GlyphOutline : UIQuadKind.Glyph,
        Glyph = symbol.Glyph,
        Color = (outline ? OutlineColor : symbol.Color) is { } own ? own.WithAlpha(own.A * Color.A) : Color,
        OutlineWidth = outline ? OutlineWidth / FontSize : 0,
    };

    private void PaintSprite(Painter painter, Sprite sprite, Vector2 pen)
    {
        var drop = (Font.Ascent - Font.Descent - TextFlow.SpriteSize) / 2;
        var square = new Rect(pen + new Vector2(0, drop * _shownSize), new Vector2(TextFlow.SpriteSize * _shownSize));
        var area = Painter.FitInside(square, sprite.Size);
        painter.Add(painter.Picture(sprite, area.Size, Color.White.WithAlpha(Color.A)), area, Painter.WholePicture);
    }

    private void Reflow()
    {
        var smallest = ShrinkToFit ? MathF.Min(MinFontSize, FontSize) : FontSize;
        var setting = new Setting(Text, Font, RectTransform.Size, FontSize, smallest, Wrap, LineSpacing);
        if (setting == _flowedFor)
            return;

        _flowedFor = setting;
        _shownSize = smallest == FontSize || FitsAt(FontSize) ? FontSize : LargestFitting(smallest, FontSize);
        FlowAt(_shownSize, Wrap);
    }

    private float LargestFitting(float small, float large)
    {
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (small + large) / 2;
            (small, large) = FitsAt(middle) ? (middle, large) : (small, middle);
        }

        return small;
    }

    private bool FitsAt(float size)
    {
        FlowAt(size, Wrap);

        // A lone line may be as tall as its em: the rest of its height is empty.
        var height = _flow.LineCount > 1 ? FlowHeight : 1;
        return _flow.FitsWidth(RectTransform.Size.X / size) && height * size <= RectTransform.Size.Y + 0.01f;
    }

    private void FlowAt(float size, bool wrap) => _flow.Run(Text, Font, wrap ? RectTransform.Size.X / size : float.MaxValue);

    private readonly record struct Setting(
        string Text, IFontMetrics Font, Vector2 Room, float Largest, float Smallest, bool Wrap, float LineSpacing);
}
