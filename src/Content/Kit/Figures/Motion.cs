namespace Varnok.Content;

/// <summary>A pose for every moment of so many seconds. It is sampled into a clip once, never while playing.</summary>
public sealed record Motion(double Length, Func<double, Pose> At)
{
    /// <summary>Both at once, the second stretched to the length of the first.</summary>
    public static Motion operator +(Motion a, Motion b) => a with { At = time => a.At(time) + b.At(time / a.Length * b.Length) };

    public static Motion operator +(Motion motion, Pose pose) => motion with { At = time => pose + motion.At(time) };

    public static Motion Holding(Pose pose) => new(1, _ => pose);

    /// <summary>Eases from each pose to the next; times are seconds, starting at 0.</summary>
    public static Motion Keys(params (double Time, Pose Pose)[] keys) => new(keys[^1].Time, time =>
    {
        var next = Array.FindIndex(keys, 1, key => key.Time >= time) is > 0 and var found ? found : keys.Length - 1;
        var (from, to) = (keys[next - 1], keys[next]);
        return Pose.Lerp(from.Pose, to.Pose, Noise.Step((float)from.Time, (float)to.Time, (float)time));
    });

    public static Motion Loop(double length, Func<Cycle, Pose> pose) => new(length, time => pose(new Cycle(time / length)));

    /// <summary>Only what comes after that moment.</summary>
    public Motion From(double time) => new(Length - time, later => At(time + later));
}

/// <summary>A place in a loop, from 0 to 1, with the waves that loops are made of.</summary>
public readonly record struct Cycle(double Phase)
{
    /// <summary>One whole turn over the loop.</summary>
    public double Degrees => Phase * 360;

    /// <summary>Swings to 1, to -1 and back.</summary>
    public double Sin => Math.Sin(Phase * Math.Tau);

    public double Cos => Math.Cos(Phase * Math.Tau);

    /// <summary>Hops from 0 to 1 and back twice: once for each footfall.</summary>
    public double Bounce => Math.Abs(Cos);

    public Cycle Times(int repeats) => new(Phase * repeats);

    public Cycle Late(double share) => new(Phase - share);
}
