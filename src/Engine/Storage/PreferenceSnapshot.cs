using System.Collections.Immutable;

namespace Varnok.Engine;

/// <summary>Every preference at one moment. It never changes, so the frame loop can hand it to another thread as it is.</summary>
/// <param name="Values">Each is an int, a float or a string.</param>
internal sealed record PreferenceSnapshot(ImmutableSortedDictionary<string, object> Values)
{
    public static readonly PreferenceSnapshot Empty = new(ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal));
}
