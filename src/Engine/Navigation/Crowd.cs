using System.Runtime.InteropServices;

namespace Varnok.Engine;

/// <summary>The walkers of one frame, sorted into a grid so that each finds its neighbours quickly.</summary>
internal sealed class Crowd
{
    private const float CellSize = 3f;

    /// <summary>
    /// Passes enough for a press of large and small bodies that fills a lane to come apart within one step. Parting ends
    /// with the first pass that finds nobody pressed, which is the first or the second in most steps.
    /// </summary>
    private const int PartingPasses = 32;

    private const int MostPlacingDiscs = 32;

    /// <summary>The grid wraps round after this many cells each way, so it fits ground of any size.</summary>
    private const int Span = 64;

    private readonly List<Walker> _walkers = [];

    // Chains of indices through the cells, counted from 1 so that a cleared cell is empty.
    private readonly int[] _firstInCell = new int[Span * Span];
    private int[] _nextInCell = [];
    private Walker[] _found = [];
    private float _largestRadius;

    /// <summary>How far along either axis any walker has moved since they were last sorted into the grid.</summary>
    private float _drift;

    /// <summary>Room for one walker at a time to plan its velocity.</summary>
    public VelocityPlan Plan { get; } = new();

    /// <summary>Room for a newcomer to list the bodies it may stand next to: where each is, and how far from it it would touch.</summary>
    public (Vector2 Centre, float Gap)[] Discs { get; } = new (Vector2, float)[MostPlacingDiscs];

    /// <summary>
    /// Room for a newcomer to list the places where it would touch those bodies: one next to each, up to four where each
    /// meets the edge of the ground, and two for each pair.
    /// </summary>
    public Vector2[] Places { get; } = new Vector2[1 + MostPlacingDiscs * (MostPlacingDiscs + 4)];

    /// <summary>The squared distance of each of <see cref="Places"/> from where the newcomer was put.</summary>
    public float[] PlaceDistances { get; } = new float[1 + MostPlacingDiscs * (MostPlacingDiscs + 4)];

    /// <summary>Counts the frames, so that a walker can tell whether one it remembers is still in the crowd.</summary>
    public int Frame { get; private set; }

    /// <summary>
    /// True while every walker is listed in the cell it stands in, as they are while all plan; so a search finds all those
    /// within its gap, and the same ones as a wider search that are within it.
    /// </summary>
    public bool IsListedWhereAllStand { get; private set; }

    /// <summary>The walker whose turn it is, so that a failure can be laid at its door.</summary>
    public Walker? Busy { get; private set; }

    public void Add(Walker walker)
    {
        walker.Frame = Frame;
        _walkers.Add(walker);
        _largestRadius = MathF.Max(_largestRadius, walker.FullRadius);
    }

    public void Clear()
    {
        (Frame, Busy) = (Frame + 1, null);
        _walkers.Clear();
        _largestRadius = 0;
    }

    public void Step(float deltaTime)
    {
        if (_walkers.Count == 0)
            return;
        if (_nextInCell.Length < _walkers.Count)
            (_nextInCell, _found) = (new int[_walkers.Capacity], new Walker[_walkers.Capacity]);

        // Newcomers take the free place nearest to where they were put, and those that came on small grow; then all plan
        // from where all stand, then all move, and those that still overlap are parted.
        var walkers = CollectionsMarshal.AsSpan(_walkers);
        Sort();
        foreach (var walker in walkers)
        {
            if ((Busy = walker).TakeRoom(this, deltaTime))
                Sort();
        }
        IsListedWhereAllStand = _largestRadius > 0;
        foreach (var walker in walkers)
            (Busy = walker).Plan(this, deltaTime);
        IsListedWhereAllStand = false;
        foreach (var walker in walkers)
            (Busy = walker).Move(deltaTime);
        Sort();
        foreach (var walker in walkers)
            (Busy = walker).Separate(this, deltaTime);

        // Parting one pair may press it into another; further passes see to those still pressed, and in the second half of
        // them standing no longer counts. A pass that finds nobody pressed parts nobody, and so leaves nobody pressed for the
        // next.
        var isAnyPressed = true;
        for (var pass = 1; pass < PartingPasses && isAnyPressed; pass++)
        {
            isAnyPressed = false;
            foreach (var walker in walkers)
            {
                if (walker.TakeIsPressed())
                {
                    isAnyPressed = true;
                    (Busy = walker).Separate(this, 0, isLastResort: pass >= PartingPasses / 2);
                }
            }
        }

        if (isAnyPressed)
        {
            foreach (var walker in walkers)
                walker.TakeIsPressed();
        }

        Busy = null;
    }

    /// <summary>Keeps track of how far a walker has gone from where it is listed.</summary>
    public void NoteMoved(Walker walker)
    {
        var moved = Vector2.Abs(walker.Position - walker.ListedAt);
        var farthest = MathF.Max(moved.X, moved.Y);
        if (farthest > _drift)
            _drift = farthest;
    }

    /// <summary>The others whose bodies are within <paramref name="gap"/> of this one's. Good until the next call.</summary>
    public ReadOnlySpan<Walker> Around(Walker walker, float gap) => Around(walker, walker.Position, gap);

    /// <summary>The others whose bodies would be within <paramref name="gap"/> of this one's if it stood at the position.</summary>
    public ReadOnlySpan<Walker> Around(Walker walker, Vector2 position, float gap)
    {
        // Those that have been parted already may have left the cell they are listed in, by up to a stride of the largest.
        var (radius, area) = (walker.Radius, walker.Area);
        var widest = radius + gap + _largestRadius * (1 + NavigationWorld.LongestStride);
        var reach = MathF.Min(widest, CellSize * (Span / 2 - 1));

        // Nobody listed further off than the widest reach and the drift can be within reach now, so the cells beyond hold
        // nobody to find, and leaving them out finds the same ones in the same order. The margin covers rounding.
        var nearest = (radius + gap + _largestRadius + _drift) * 1.0001f + 0.001f;
        if (nearest < reach)
            reach = nearest;
        var (left, right, top) = (Line(position.X - reach), Line(position.X + reach), Line(position.Y + reach));
        var walkers = CollectionsMarshal.AsSpan(_walkers);
        var (next, found) = (_nextInCell, _found);
        var count = 0;
        for (var row = Line(position.Y - reach); row <= top; row++)
        {
            var cells = _firstInCell.AsSpan((row & Span - 1) * Span, Span);
            for (var column = left; column <= right; column++)
            {
                for (var link = cells[column & Span - 1]; link != 0; link = next[link - 1])
                {
                    var other = walkers[link - 1];
                    var range = radius + other.Radius + gap;
                    if (Vector2.DistanceSquared(position, other.Position) < range * range && other != walker && other.Area == area)
                        found[count++] = other;
                }
            }
        }

        return found.AsSpan(0, count);
    }

    private void Sort()
    {
        Array.Clear(_firstInCell);
        _drift = 0;
        for (var i = 0; i < _walkers.Count; i++)
        {
            var position = _walkers[i].ListedAt = _walkers[i].Position;
            ref var first = ref Cell(Line(position.X), Line(position.Y));
            (_nextInCell[i], first) = (first, i + 1);
        }
    }

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private ref int Cell(int column, int row) => ref _firstInCell[(row & Span - 1) * Span + (column & Span - 1)];
}
