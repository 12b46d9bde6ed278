namespace Varnok.Content;

/// <summary>Everything that a fighting model does.</summary>
public sealed record Moves
{
    public required Motion Idle { get; init; }

    public required Motion Walk { get; init; }

    /// <summary>The speed over the ground, in units a second, that <see cref="Walk"/> matches.</summary>
    public double WalkSpeed { get; init; } = 2;

    public required Motion Aim { get; init; }

    /// <summary>Starts from the aiming pose and returns to it.</summary>
    public required Motion Attack { get; init; }

    /// <summary>Seconds into the attack at which the blow lands or the shot leaves.</summary>
    public required double StrikeTime { get; init; }

    /// <summary>Two ways to fall; each holds its last pose.</summary>
    public required (Motion First, Motion Second) Deaths { get; init; }

    /// <summary>Both at once, at the pace of the first; the second's attack is timed to strike at the same moment.</summary>
    public static Moves operator +(Moves a, Moves b) => a with
    {
        Idle = a.Idle + b.Idle,
        Walk = a.Walk + b.Walk,
        Aim = a.Aim + b.Aim,
        Attack = a.Attack with { At = time => a.Attack.At(time) + b.Attack.At(b.AttackTimeMatching(a, time)) },
        Deaths = (a.Deaths.First + b.Deaths.First, a.Deaths.Second + b.Deaths.Second),
    };

    internal Moves Renamed(Func<string, string> rename)
    {
        return this with
        {
            Idle = Rename(Idle),
            Walk = Rename(Walk),
            Aim = Rename(Aim),
            Attack = Rename(Attack),
            Deaths = (Rename(Deaths.First), Rename(Deaths.Second)),
        };

        Motion Rename(Motion motion) => motion with { At = time => motion.At(time).Renamed(rename) };
    }

    private double AttackTimeMatching(Moves other, double time) => time < other.StrikeTime
        ? time / other.StrikeTime * StrikeTime
        : double.Lerp(StrikeTime, Attack.Length, (time - other.StrikeTime) / (other.Attack.Length - other.StrikeTime));
}
