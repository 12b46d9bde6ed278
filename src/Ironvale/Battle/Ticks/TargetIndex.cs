using System.Runtime.Intrinsics;

namespace Varnok.Ironvale;

/// <summary>
/// One side's living objects as columns of numbers. Every unit scores every enemy a hundred times a second,
/// so the scores are worked out eight at a time.
/// </summary>
public sealed class TargetIndex
{
    private const int Lanes = 8;

    private readonly List<DestroyableBattleObject> _objects = [];
    private float[] _x = [], _y = [], _z = [], _radius = [], _agro = [];

    public bool IsStale { get; set; } = true;

    public void Refill(IReadOnlyList<DestroyableBattleObject> objects)
    {
        if (_x.Length < objects.Count + Lanes)
        {
            var size = 2 * (objects.Count + Lanes);
            (_x, _y, _z, _radius, _agro) = (new float[size], new float[size], new float[size], new float[size], new float[size]);
        }

        _objects.Clear();
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] is not { IsDead: false } candidate)
                continue;

            var (slot, position) = (_objects.Count, candidate.Position);
            (_x[slot], _y[slot], _z[slot]) = (position.X, position.Y, position.Z);
            (_radius[slot], _agro[slot]) = (candidate.DimensionsRadius, candidate.AgroDistance);
            _objects.Add(candidate);
        }

        // The unused lanes of the last group lie infinitely far away.
        _x.AsSpan(_objects.Count, Lanes).Fill(float.PositiveInfinity);
        IsStale = false;
    }

    /// <summary>
    /// The object whose distance less its radius and agro distance is lowest and below <paramref name="bestScore"/>, which then
    /// becomes its score. Of equals, the one created first.
    /// </summary>
    public DestroyableBattleObject? FindBelow(Vector3 from, ref float bestScore)
    {
        var (x, y, z) = (Vector256.Create(from.X), Vector256.Create(from.Y), Vector256.Create(from.Z));
        var best = -1;
        for (var first = 0; first < _objects.Count; first += Lanes)
        {
            var dx = Vector256.Create(_x, first) - x;
            var dy = Vector256.Create(_y, first) - y;
            var dz = Vector256.Create(_z, first) - z;
            var distances = Vector256.Sqrt(dx * dx + dy * dy + dz * dz);
            var scores = distances - Vector256.Create(_radius, first) - Vector256.Create(_agro, first);
            if (!Vector256.LessThanAny(scores, Vector256.Create(bestScore)))
                continue;

            for (var lane = 0; lane < Lanes; lane++)
            {
                if (scores[lane] < bestScore)
                    (best, bestScore) = (first + lane, scores[lane]);
            }
        }

        return best < 0 ? null : _objects[best];
    }
}
