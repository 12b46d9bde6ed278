namespace Varnok.Engine;

/// <summary>
/// The states and transitions that animators share. It starts in its first state, and is complete before it is played.
/// </summary>
/// <example><code>
/// var graph = new AnimatorGraph();
/// var idle = graph.Add("Idle", idleClip);
/// var walk = graph.Add("Walk", walkClip, speedParameter: "WalkRate");
/// var strike = graph.Add("Strike", strikeClip).AfterTo(1, idle, 0.1f);
/// idle.To(walk, 0.15f, Condition.Above("Speed", 0.1f));
/// graph.AnyTo(strike, 0.05f, Condition.Triggered("Attack"));
/// </code></example>
public sealed class AnimatorGraph : Asset
{
    private readonly List<AnimatorState> _states = [];
    private readonly Dictionary<string, AnimatorState> _byName = [];

    public IReadOnlyList<AnimatorState> States => _states;

    internal List<AnimatorTransition> FromAnyState { get; } = [];

    internal BoneLayout Layout => field ??= new BoneLayout([.. _states.Select(state => state.Clip)]);

    /// <summary>
    /// Adds a state whose clip plays at <paramref name="speed"/> times the parameter, which counts as 1 until it is set.
    /// </summary>
    public AnimatorState Add(string name, AnimationClip clip, float speed = 1, string? speedParameter = null)
    {
        var state = new AnimatorState(
            _states.Count, name, clip, speed, speedParameter is null ? null : ParameterId.Of(speedParameter));
        _byName.Add(name, state);
        _states.Add(state);
        return state;
    }

    /// <summary>
    /// A way in from every state, tried before the state's own. Only a trigger restarts the target while it plays; without one,
    /// the transition then shuts out those added after it, so that a death listed first is final.
    /// </summary>
    public AnimatorGraph AnyTo(AnimatorState target, float fade, params Condition[] conditions)
    {
        FromAnyState.Add(new AnimatorTransition(target, fade, 0, conditions));
        return this;
    }

    public AnimatorState? Find(string name) => _byName.GetValueOrDefault(name);
}
