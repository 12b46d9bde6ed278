namespace Varnok.Engine;

/// <summary>The number that stands for an animator parameter's name.</summary>
public readonly record struct ParameterId(int Value)
{
    private static readonly Dictionary<string, ParameterId> Known = [];

    // Counted from 1, so that an id that was never looked up names no parameter.
    public static ParameterId Of(string name) =>
        Known.TryGetValue(name, out var id) ? id : Known[name] = new ParameterId(Known.Count + 1);
}
