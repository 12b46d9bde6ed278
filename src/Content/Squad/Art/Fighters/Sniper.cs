/*
 * Turns the shared Gangster into a hooded marksman whose ink-dark skin leaves the glowing Glare to
 * stand for the whole face.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Uniform;

namespace Varnok.Content.SquadGame;

/// <summary>Two burning eyes in the dark of a pointed hood.</summary>
internal static class Sniper
{
    /// <summary>
    /// Draws one eye on the positive side and mirrors it. The upper edge rises from 0.05 by the
    /// nose to 0.13 outside, which gives the scowl.
    /// </summary>
    private static Shape Glare =>
        Decal(Palette.Spark, (0.05, -0.02), (0.26, -0.02), (0.27, 0.13), (0.05, 0.05)).Mirrored().Glowing();

    private static Gear Hood => new()
    {
        Head =
        [
            Gear.Crown(Palette.Enemy, (1.14, 0.18), (1.02, 0.38), (0.45, 0.6), (0, 0.8)),
            Box(0.14, 0.6, 0.84, Palette.Enemy).Turned(0, 0, 6).At(0.49, -0.38, 0.02).Mirrored(),
            Box(0.9, 0.6, 0.1, Palette.Enemy).At(0, -0.38, -0.4),
            Gear.Crown(Maroon, (0.9, -0.44), (1.2, -0.3), (1.14, -0.17)),
        ],
        Body = Band(0.52, 0.4, Palette.Enemy, taper: 0.72).Scaled(1, 1, 0.8).At(0, -0.28, 0),
    };

    /// <summary>
    /// Armed scales him by 0.96 times 1.12, about 1.075, so he still stands larger than an unscaled
    /// figure.
    /// </summary>
    public static FighterArt Art() => (Gangster with { Skin = Palette.Ink, Face = Glare, Gloves = Charcoal })
        .Wearing(Hood, Gear.Cape(Maroon))
        .Armed(ScopedRifle.Art(Palette.DarkWood, Maroon, Palette.Enemy), Holds.TwoHands(kick: 1.2), size: 0.96);
}
