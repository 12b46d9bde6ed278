/*
 * Builds 56 coloured scraps under one group and replays their flight from the start each time the
 * object is enabled. The base class turns unscaled time into progress, and Show works out every
 * scrap's pose from that progress and its index alone, so a replay needs no reset and looks the
 * same.
 */
namespace Varnok.Content;

/// <summary>Scraps of paper that burst from its object and flutter down, whenever it is switched on.</summary>
public sealed class Confetti : Flourish
{
    private const int Count = 56;
    private const float Reach = 760;
    private const float Fall = 1300;

    private static readonly Color[] Colors = [Palette.Gold, Palette.Player, Palette.Go, Palette.Enemy, Palette.Advert, Palette.Card];

    [Authored] internal CanvasGroup group = null!;

    protected override float Seconds => 3.2f;

    public static Confetti AddTo(Entity parent)
    {
        var burst = parent.AddGroup(nameof(Confetti));
        for (var i = 0; i < Count; i++)
            burst.AddImage(null, Colors[i % Colors.Length]).Sized(18 + i % 3 * 5, 32);
        return burst.With(new Confetti { group = burst.With(new CanvasGroup()) });
    }

    protected override void OnEnabled() => Play();

    protected override void Show(float progress)
    {
        // Stays at 1 or more until progress 0.75, then drops to 0 over the last 0.8 seconds.
        group.Alpha = 4 * (1 - progress);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            // Steps of irrational shares scatter the scraps evenly and leave the game's random source alone.
            var (heading, power, weight) = (i * 0.618f % 1, i * 0.755f % 1, i * 0.57f % 1);
            // Sine goes to x, so the angle is measured from straight up and reaches 2.1 radians,
            // about 120 degrees, to either side.
            var (x, y) = MathF.SinCos((heading - 0.5f) * 4.2f);
            var thrown = new Vector2(x, y) * Reach * (0.25f + 0.75f * power) * (1 - MathF.Exp(-14 * progress));
            // Progress to the power 1.5 starts the fall gently; by the end it measures 780 to 2080
            // units, depending on weight.
            var fallen = Fall * (0.6f + weight) * progress * MathF.Sqrt(progress);
            var flutter = MathF.Sin(progress * (22 + 14 * weight) + i);

            var scrap = Transform.Children[i].Tilted(360 * (heading + progress * (power - 0.5f) * 4));
            scrap.LocalPosition = new Vector3(thrown + new Vector2(24 * flutter, -fallen), 0);
            scrap.LocalScale = new Vector3(1, 0.2f + 0.8f * MathF.Abs(flutter), 1);
        }
    }
}
