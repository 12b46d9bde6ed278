/*
 * Finds the collider pairs that met during a fixed step and tells both sides. BeginStep notes
 * where each collider stands, and EndStep, called after they have moved, sweeps them from there to
 * their present places. FindContacts picks the pairs to test and Record keeps the ones that touch,
 * so that EndStep can send only those absent from the step before. Both calls rest on
 * _anyoneListens, which BeginStep sets, so they must run in that order.
 */
using System.Runtime.InteropServices;

namespace Varnok.Engine;

/// <summary>
/// Reports colliders that begin to touch. What moves within a fixed step is swept along its way, so that nothing fast skips
/// anything thin; a move between steps is a jump and touches nothing on the way.
/// </summary>
internal sealed class TriggerContacts(ActiveList<Collider> colliders)
{
    private readonly List<Swept> _swept = [];
    private readonly List<Contact> _begun = [];
    private HashSet<(Collider, Collider)> _touching = [];
    private HashSet<(Collider, Collider)> _touchedBefore = [];
    private bool _anyoneListens;

    public void BeginStep()
    {
        _anyoneListens = false;
        foreach (var collider in colliders)
            _anyoneListens |= collider.HearsContacts;
        if (!_anyoneListens)
            return;

        foreach (var collider in colliders)
            collider.SweepStart = collider.Transform.TransformPoint(collider.Center);
    }

    public void EndStep()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        // Emptied before the early return, so after a step without listeners a pair that still
        // touches counts as new.
        _touching.Clear();
        if (!_anyoneListens)
            return;

        foreach (var collider in colliders)
            _swept.Add(new Swept(collider));
        FindContacts(CollectionsMarshal.AsSpan(_swept));
        _swept.Clear();

        // Earliest first: a bullet is spent on the nearer of two units that it crosses in one step.
        _begun.Sort();
        foreach (var (_, _, listener, other) in _begun)
        {
            // A callback sent earlier in this loop may have switched either one off.
            if (!listener.IsActiveAndEnabled || !other.IsActiveAndEnabled)
                continue;
            listener.SceneObject.Send(Callback.OnTriggerContact, other);
            other.SceneObject.Send(Callback.OnTriggerContact, listener);
        }

        _begun.Clear();
    }

    private void FindContacts(ReadOnlySpan<Swept> all)
    {
        for (var i = 0; i < all.Length; i++)
        {
            if (!all[i].Listens)
                continue;
            for (var j = 0; j < all.Length; j++)
            {
                // Two listeners meet only at the lower i: 2 and 5 are tested at i = 2 and skipped
                // at i = 5. With j == i this also keeps a collider from meeting itself.
                var isMetTheOtherWayRound = j <= i && all[j].Listens;
                if (!isMetTheOtherWayRound && all[i].Meets(all[j]) is { } fraction)
                    Record(fraction, all[i].Collider, all[j].Collider);
            }
        }
    }

    private void Record(float fraction, Collider listener, Collider other)
    {
        _touching.Add((listener, other));
        if (!_touchedBefore.Contains((listener, other)))
            _begun.Add(new Contact(fraction, _begun.Count, listener, other));
    }

    /// <summary>
    /// Order breaks ties in the order found, because List.Sort is not stable.
    /// </summary>
    private readonly record struct Contact(float Fraction, int Order, Collider Listener, Collider Other) : IComparable<Contact>
    {
        public int CompareTo(Contact other) => (Fraction, Order).CompareTo((other.Fraction, other.Order));
    }

    private readonly struct Swept
    {
        public readonly Collider Collider;
        public readonly bool Listens;
        private readonly Shape _start;
        private readonly Vector3 _move;
        private readonly Vector3 _min;
        private readonly Vector3 _max;

        public Swept(Collider collider)
        {
            var end = collider.Shape;
            Collider = collider;
            Listens = collider.HearsContacts;
            // Without a SweepStart the move is zero and the collider is tested where it stands.
            _start = end with { Center = collider.SweepStart ?? end.Center };
            _move = end.Center - _start.Center;

            var bounds = end.Bounds;
            // Stretches the end bounds back over the way travelled: a move of +3 in x lowers the
            // minimum by 3 and leaves the maximum.
            _min = bounds.Min - Vector3.Max(_move, Vector3.Zero);
            _max = bounds.Max - Vector3.Min(_move, Vector3.Zero);
        }

        /// <summary>
        /// Subtracting the other's move lets it count as standing still. The result is the fraction
        /// of the step at first touch, 0 if they touched at its start.
        /// </summary>
        public float? Meets(in Swept other) =>
            Vector3.LessThanOrEqualAll(_min, other._max) && Vector3.LessThanOrEqualAll(other._min, _max)
            && (Collider.IsTrigger || other.Collider.IsTrigger) && Collider.SceneObject != other.Collider.SceneObject
                ? _start.Sweep(_move - other._move, other._start)
                : null;
    }
}
