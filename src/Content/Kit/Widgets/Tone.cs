namespace Varnok.Content;

/// <summary>One colour of the interface, with every kind of surface painted in it.</summary>
public sealed class Tone
{
    public Tone(Color color, Color? lip = null)
    {
        // A colour times itself is deeper and richer, where adding black would only make it muddy.
        var deep = lip ?? Color.Lerp(color, color * color, 0.7f).Darker(0.26f);
        var colors = new Dictionary<string, Color>
        {
            ["gleam"] = color.Lighter(0.55f),
            ["light"] = color.Lighter(0.22f),
            ["base"] = color,
            ["shade"] = Color.Lerp(color, deep, 0.3f),
            ["lip"] = deep,
        };

        Color = color;
        Button = SpriteFiles.Load("Skins/Button", new Vector4(42, 56, 42, 42), colors);
        Disc = SpriteFiles.Load("Skins/Disc", default, colors);
        PanelSkin = SpriteFiles.Load("Skins/Panel", new Vector4(50, 62, 50, 50), colors);
        CardSkin = SpriteFiles.Load("Skins/Card", new Vector4(34, 48, 34, 34), colors);
        Sheet = SpriteFiles.Load("Skins/Sheet", new Vector4(4, 4, 4, 18), colors);
        Ribbon = SpriteFiles.Load("Skins/Ribbon", new Vector4(112, 56, 112, 100), colors);
        Fill = SpriteFiles.Load("Skins/Fill", new Vector4(17, 23, 17, 17), colors);
    }

    public static Tone Go { get; } = new(Palette.Go);
    public static Tone Player { get; } = new(Palette.Player);
    public static Tone Enemy { get; } = new(Palette.Enemy);
    public static Tone Gold { get; } = new(Palette.Gold, lip: Color.Hex(0xD9820F));
    public static Tone Advert { get; } = new(Palette.Advert);
    public static Tone Card { get; } = new(Palette.Card, lip: Color.Hex(0xD9B67C));
    public static Tone Panel { get; } = new(Palette.Panel, lip: Color.Hex(0x222A4E));

    /// <summary>For quiet buttons that must still stand out from a panel.</summary>
    public static Tone Slate { get; } = new(Color.Hex(0x5566A8));

    /// <summary>The colour of the battle resource.</summary>
    public static Tone Resource { get; } = new(Color.Hex(0x38CCF7));

    /// <summary>For what is switched off or cannot be afforded.</summary>
    public static Tone Grey { get; } = new(Color.Hex(0x9BA1B3));

    public Color Color { get; }

    public Sprite Button { get; }

    /// <summary>A round button.</summary>
    public Sprite Disc { get; }

    public Sprite PanelSkin { get; }

    public Sprite CardSkin { get; }

    /// <summary>A ground that runs from edge to edge, with a rim along its top.</summary>
    public Sprite Sheet { get; }

    public Sprite Ribbon { get; }

    /// <summary>The filled part of a bar.</summary>
    public Sprite Fill { get; }
}
