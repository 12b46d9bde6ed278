namespace Varnok.Engine;

internal sealed partial class Walker
{
    /// <summary>Bodies that overlap part at their walking speed, but never slower than this.</summary>
    private const float SlowestParting = 2.5f;

    /// <summary>The share of their summed radii by which two bodies may overlap at most, after parting.</summary>
    private const float DeepestOverlap = 0.02f;

    /// <summary>Overlaps up to this deep are left alone.</summary>
    private const float Slack = 0.005f;

    /// <summary>
    /// How far sideways, against one straight away, one pushed by a walker on its way goes: to its own side of that way.
    /// </summary>
    private const float SidewaysPush = 0.5f;

    private bool _isPressed;

    /// <summary>How far it walked in this step, which parting takes off how far it may still move it.</summary>
    private float _moved;

    /// <summary>Whether it was left deep in another at the last parting, or pushed there since; and forgets it.</summary>
    public bool TakeIsPressed()
    {
        var isPressed = _isPressed;
        _isPressed = false;
        return isPressed;
    }

    /// <summary>
    /// Steps out of those it overlaps, by its half of each overlap, or all of it where the other holds its ground. A stopped
    /// walker yields only to another stopped one, until the later passes.
    /// </summary>
    /// <param name="deltaTime">The length of the step, or zero for a further pass that parts only the deep overlaps.</param>
    /// <param name="isLastResort">
    /// In the later passes one still pressed is caught between others, often between those that hold their ground, and
    /// shares each overlap with whoever it is, as equals do.
    /// </param>
    public void Separate(Crowd crowd, float deltaTime, bool isLastResort = false)
    {
        // Without speed it is frozen, as in a pause, and does not even drift out of others.
        if (_speed <= 0)
            return;

        var soft = Vector2.Zero;
        foreach (var other in crowd.Around(this, 0))
        {
            var offset = Position - other.Position;
            var radii = Radius + other.Radius;
            var overlap = radii - offset.Length();
            var (mine, theirs) = (Seen, other.Seen);
            if (overlap <= Slack || theirs < mine && !isLastResort)
                continue;

            // Those on the very same spot each leave it in a direction of their own. One pushed by a walker on its way goes
            // partly sideways, or one met head-on would be pushed along for ever.
            var away = offset.Normalized();
            if (away == Vector2.Zero)
                (away.Y, away.X) = MathF.SinCos(Number % 1024 * GoldenAngle);
            if (theirs > mine && theirs != Standing.HoldsItsGround && other.Momentum != Vector2.Zero)
            {
                var side = other.Momentum.Normalized().Leftward();
                away = Vector2.Normalize(away + side * MathF.CopySign(SidewaysPush, Vector2.Dot(offset, side)));
            }

            var share = isLastResort || theirs == mine ? 0.5f : 1;
            var beyond = MathF.Max(overlap - radii * DeepestOverlap, 0);
            soft += away * ((overlap - beyond) * share);

            // The depth beyond the limit is parted at once, so that it does not wait for the other's turn. The other takes
            // what is left: its share, or all of it where a wall stops this one, even when it means to hold its ground.
            if (beyond > 0)
            {
                (_isPressed, other._isPressed) = (true, true);
                Position = Area!.Confine(Position + away * (beyond * share), Radius);
                crowd.NoteMoved(this);
                var left = radii * (1 - DeepestOverlap) - Vector2.Distance(Position, other.Position);
                if (left > Slack && other._speed > 0)
                {
                    other.Position = Area.Confine(other.Position - away * left, other.Radius);
                    crowd.NoteMoved(other);
                }
            }
        }

        // Parting and walking together are no faster than it could walk, or part; but it never stays deep inside another.
        var longest = MathF.Max(MathF.Max(_speed, SlowestParting) * deltaTime - _moved, 0);
        if (soft != Vector2.Zero)
        {
            Position = Area!.Confine(Position + soft.Limited(longest), Radius);
            crowd.NoteMoved(this);
        }
    }
}
