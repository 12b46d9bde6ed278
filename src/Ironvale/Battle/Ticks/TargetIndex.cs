using System.Runtime.InteropServices;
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

        // Each column holds a whole group past the last object, so the loads need no bounds checks, which would be most of the
        // work of a group.
        ref var xs = ref MemoryMarshal.GetArrayDataReference(_x);
        ref var ys = ref MemoryMarshal.GetArrayDataReference(_y);
        ref var zs = ref MemoryMarshal.GetArrayDataReference(_z);
        ref var radii = ref MemoryMarshal.GetArrayDataReference(_radius);
        ref var agros = ref MemoryMarshal.GetArrayDataReference(_agro);

        // Each lane keeps the lowest score it has seen and where, the earliest of equals; so the loop has no branch that
        // depends on the scores, which no processor can foretell.
        var (lowest, found) = (Vector256.Create(bestScore), Vector256.Create(-1));
        var (at, step) = (Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7), Vector256.Create(Lanes));
        for (var first = 0; first < _objects.Count; first += Lanes, at += step)
        {
            var offset = (nuint)first;
            var dx = Vector256.LoadUnsafe(ref xs, offset) - x;
            var dy = Vector256.LoadUnsafe(ref ys, offset) - y;
            var dz = Vector256.LoadUnsafe(ref zs, offset) - z;
            var distances = Vector256.Sqrt(dx * dx + dy * dy + dz * dz);
            var scores = distances - Vector256.LoadUnsafe(ref radii, offset) - Vector256.LoadUnsafe(ref agros, offset);
            var isLower = Vector256.LessThan(scores, lowest);
            lowest = Vector256.ConditionalSelect(isLower, scores, lowest);
            found = Vector256.ConditionalSelect(isLower.AsInt32(), at, found);
        }

        var best = -1;
        for (var lane = 0; lane < Lanes; lane++)
        {
            var index = found[lane];
            if (index >= 0 && (best < 0 || lowest[lane] < bestScore || lowest[lane] == bestScore && index < best))
                (best, bestScore) = (index, lowest[lane]);
        }

        return best < 0 ? null : _objects[best];
    }
}
