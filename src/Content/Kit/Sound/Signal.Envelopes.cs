namespace Varnok.Content;

public sealed partial class Signal
{
    /// <summary>Struck: up at once, then dying away to nothing by the end.</summary>
    public Signal Decay(float attack = 0.002f) =>
        Shaped(time => MathF.Min(time / attack, 1) * MathF.Exp(-4 * time / Seconds) * (1 - time / Seconds));

    /// <summary>Grows smoothly until that fraction of its length, then fades as smoothly.</summary>
    public Signal Swell(float peakAt = 0.5f) => Shaped(time =>
    {
        var progress = time / Seconds;
        var height = progress < peakAt ? progress / peakAt : (1 - progress) / (1 - peakAt);
        return height * height * (3 - 2 * height);
    });

    /// <summary>Blown or sung: steady between a rise and a fall. A fall laid over an equal rise keeps its power.</summary>
    public Signal Held(float attack, float release) => Shaped(time =>
        MathF.Sin(MathF.PI / 2 * Scalars.Clamp01(MathF.Min(time / attack, (Seconds - time) / release))));

    public Signal Tremolo(float hertz, float depth) =>
        Shaped(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time)));

    private Signal Shaped(Func<float, float> gainAt)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gainAt((float)i / Rate);
        return this;
    }
}
