namespace Varnok.Engine;

// Moving among neighbours. A walker shortens its own step and never presses on another, so no pressure builds up in a crowd.
internal sealed partial class Walker
{
    private const float Slack = 0.005f;

    /// <summary>The share of their proper distance below which two walkers were put into each other, and did not walk there.</summary>
    private const float TangledShare = 0.9f;

    /// <summary>The overlap at which two part at full speed; they ease off as it shrinks.</summary>
    private const float DeepOverlap = 0.1f;

    private const float SlowestParting = 2.5f;
    private const float GoldenAngle = 2.3999632f;
    private const float PauseAfterGivingWay = 2;
    private const float WedgedShare = 0.1f;
    private const int SlidingPasses = 4;

    /// <summary>It may overlap another or an obstacle, and has to look even while it stands.</summary>
    private bool _isSqueezed;

    /// <summary>Its last stride came to next to nothing.</summary>
    private bool _isWedged;

    private void Move(Crowd crowd, float deltaTime)
    {
        var stride = Momentum * deltaTime;
        var neighbours = crowd.Around(this, stride.Length() + Slack);
        var start = Position;
        var partingStride = MathF.Max(_speed, SlowestParting) * deltaTime;

        var freed = Area!.Confine(start, Radius) - start;
        if (freed.LengthSquared() > Slack * Slack * 4)
        {
            Position += freed.Limited(partingStride);
            _isSqueezed = true;
            return;
        }

        var parting = Parting(neighbours, partingStride);
        if (stride != Vector2.Zero)
        {
            // Idlers whose places are too close together would otherwise elbow each other for ever.
            if (!IsStanding && (_arrivedFor is null || Vector2.Distance(Position, _goal) > Radius / 2))
                AskForWay(neighbours, stride);
            Position = Slide(neighbours, stride);
            _isWedged = Vector2.Distance(Position, start) < stride.Length() * WedgedShare;
            Momentum = ((Position - start) / deltaTime).Limited(Momentum.Length());
        }

        if (parting != Vector2.Zero)
            Position = Area.Confine(Position + parting, Radius);
    }

    /// <summary>A step of at most that length out of those that it overlaps.</summary>
    private Vector2 Parting(ReadOnlySpan<Walker> neighbours, float longest)
    {
        var (parting, contacts) = (Vector2.Zero, 0);
        _isSqueezed = false;
        foreach (var other in neighbours)
        {
            var offset = Position - other.Position;
            var overlap = Radius + other.Radius - offset.Length() - Slack;
            if (overlap <= 0)
                continue;

            _isSqueezed = other._isSqueezed = true;
            if (_isStopped && !other._isStopped)
                continue;

            // Those on the very same spot each leave it in a direction of their own.
            var away = offset.Normalized();
            if (away == Vector2.Zero)
                (away.Y, away.X) = MathF.SinCos(Number % 1024 * GoldenAngle);
            parting += away * overlap;
            contacts++;
        }

        if (parting.Length() < Slack / 2)
            return Vector2.Zero;

        // Undoing more than its share of each overlap would overshoot, and a packed crowd would tremble.
        return (parting * MathF.Min(longest / DeepOverlap, 1f / (contacts + 1))).Limited(longest);
    }

    /// <summary>Tangled walkers do not steer round or wedge each other while they drift apart.</summary>
    private bool IsTangledWith(Walker other)
    {
        var tangled = (Radius + other.Radius) * TangledShare;
        return !other._isStopped && Vector2.DistanceSquared(Position, other.Position) < tangled * tangled;
    }

    /// <summary>Moves idlers out of its stride. They go partly sideways, or one met head-on would be pushed along for ever.</summary>
    private void AskForWay(ReadOnlySpan<Walker> neighbours, Vector2 stride)
    {
        foreach (var other in neighbours)
        {
            if (!other.MakesRoomFor(this) || IsTangledWith(other))
                continue;
            var offset = other.Position - (Position + stride);
            var overlap = Radius + other.Radius - offset.Length();
            if (overlap <= 0)
                continue;

            var left = stride.Normalized().Leftward();
            var away = offset.Normalized() + left * MathF.CopySign(0.5f, Vector2.Dot(offset, left));
            other.Position = Area!.Confine(other.Position + (away * overlap).Limited(stride.Length()), other.Radius);
            (other._isSqueezed, other._heading, other._untilThought) = (true, Vector2.Zero, PauseAfterGivingWay);
        }
    }

    /// <summary>Where the stride ends when it slides along whatever it meets; where it began when it is wedged.</summary>
    private Vector2 Slide(ReadOnlySpan<Walker> neighbours, Vector2 stride)
    {
        // It walks no deeper into a tangle, so those in front leave it first.
        foreach (var other in neighbours)
        {
            if (!IsTangledWith(other))
                continue;
            var towards = (other.Position - Position).Normalized();
            stride -= towards * MathF.Max(Vector2.Dot(stride, towards), 0);
        }

        var end = Position + stride;
        for (var pass = 0; pass < SlidingPasses; pass++)
        {
            end = Area!.Confine(end, Radius);
            var isFree = true;
            foreach (var other in neighbours)
            {
                var allowed = MathF.Min(Radius + other.Radius, Vector2.Distance(Position, other.Position));
                var offset = end - other.Position;
                if (offset.Length() >= allowed - 1e-4f || IsTangledWith(other))
                    continue;
                end = other.Position + offset.Normalized() * allowed;
                isFree = false;
            }

            if (isFree)
                return end;
        }

        return Position;
    }
}
