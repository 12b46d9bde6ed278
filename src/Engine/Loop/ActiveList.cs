namespace Varnok.Engine;

/// <summary>
/// A set in order of arrival that may change while it is walked: what is removed is not visited any more, and what is added
/// waits for the next walk. Adding and removing take constant time, and walking allocates nothing.
/// </summary>
public sealed class ActiveList<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public bool Contains(T item) => _slotOf.ContainsKey(item);

    public void Add(T item)
    {
        // A list that nobody walks would otherwise keep its gaps for good.
        if (_slots.Count > 2 * Count + 16)
            CloseGaps();
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out var slot))
            _slots[slot] = null;
    }

    public List<T> ToList() => [.. _slots.OfType<T>()];

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || _slots.Count == Count)
            return;

        var kept = _slots.IndexOf(null);
        for (var slot = kept; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is not { } item)
                continue;
            _slotOf[item] = kept;
            _slots[kept++] = item;
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    public struct Enumerator(ActiveList<T> list) : IDisposable
    {
        private readonly int _end = list._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (list._slots[_next++] is not { } item)
                    continue;
                Current = item;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => list._walks--;
    }
}
