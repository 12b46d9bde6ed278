/*
 * Checks easing functions and keyed curves against values worked out by hand, and samples every
 * ease for continuity.
 */
namespace Varnok.Engine.Tests;

public class EasingTests
{
    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 2001).Select(i => ease.Evaluate(i / 2000f)).ToArray();

            // The ends must be exact, while neighbours 1/2000 apart may differ by less than 0.04,
            // which leaves room for steep eases.
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.True(values.Zip(values[1..], (a, b) => MathF.Abs(b - a)).Max() < 0.04f, $"{ease} jumps");
        }
    }

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutSine, 1 / 3f, 0.5f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    public void An_ease_has_its_familiar_shape(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Evaluate(t), 1e-3);

    [Fact]
    public void Amplitude_and_period_shape_the_back_and_elastic_eases()
    {
        // With amplitude 6, 1 + 7·(-0.5)³ + 6·(-0.5)² = 1.625.
        Assert.Equal(1.625f, Ease.OutBack.Evaluate(0.5f, amplitude: 6), 1e-4);
        Assert.Equal(1.25f, Ease.OutElastic.Evaluate(0.2f, amplitude: 1, period: 0.4f), 1e-4);
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(2, 5)]
    [InlineData(3, 0)]
    [InlineData(9, 0)]
    public void A_curve_eases_between_its_keys_and_holds_outside_them(float time, float expected)
    {
        // Keys are given out of order, and an ease shapes the stretch leading to its key: at time
        // 2, 4 + 4·0.5² = 5. Of two keys at time 3, the later one given holds from there on.
        var curve = new Curve(new(1, 4), new(0, 2), new(3, 8, Ease.InQuad), new(3, 0));

        Assert.Equal(expected, curve.Evaluate(time), 1e-5);
    }
}
