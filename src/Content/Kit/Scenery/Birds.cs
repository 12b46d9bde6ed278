using static Varnok.Content.Shapes;

namespace Varnok.Content;

/// <summary>Birds to carry across a landscape.</summary>
public static class Birds
{
    /// <summary>A V of birds beating their wings, its leader on the origin and flying forward.</summary>
    public static Effect Skein(Color feathers, Color wingTips, int count)
    {
        return Effects.Flyer(Frame(1), Frame(-1));

        Shape Frame(int beat) => Many(count, i =>
        {
            var (rank, side) = ((i + 1) / 2, i % 2 * 2 - 1);
            return Bird(feathers, wingTips, 24 * beat * side).At(side * rank * 1.2, 0, -rank * 1.1);
        });
    }

    private static Shape Bird(Color feathers, Color wingTips, double wings) => Group(
        Tube(feathers, 4, ((0, 0, -0.55), 0), ((0, 0, -0.05), 0.16), ((0, 0.03, 0.3), 0.06), ((0, 0.06, 0.58), 0.1)),
        Limb((0, 0.06, 0.58), (0, 0, 0.84), 0.07, 0, Palette.Gold, 3),
        Group(Decal(feathers, (0, 0.18), (0.5, 0.28), (0.58, -0.14), (0, -0.22)),
                Decal(wingTips, (0.5, 0.28), (0.95, -0.12), (0.58, -0.14)))
            .TwoSided().Turned(90).Turned(0, 0, wings).Mirrored()).Glowing(0.3);
}
