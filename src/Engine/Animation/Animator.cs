/*
 * Each Step takes at most one open transition, then moves the current state's clip on and poses
 * the bones through a Skeleton, blending from the earlier pose while a fade lasts. The
 * transitions' conditions read the parameters that callers set, and taking a transition resets its
 * triggers. Play bypasses both the conditions and the fade, but it too changes state through
 * Enter.
 */
namespace Varnok.Engine;

/// <summary>Walks an <see cref="AnimatorGraph"/> as its parameters say, and poses the bones under its object.</summary>
public sealed class Animator : AnimationPlayer
{
    /// <summary>
    /// Indexed by parameter id. Null marks one never set, which GetFloat reads as 0 but a state's
    /// speed parameter as 1.
    /// </summary>
    private float?[] _parameters = [];
    private Skeleton? _skeleton;
    private float _fadeLength;
    private float _fadeLeft;

    [Authored] public AnimatorGraph Graph { get; set; } = null!;

    /// <summary>The state being played, or being faded into.</summary>
    public AnimatorState State
    {
        get => field ??= Graph.States[0];
        private set;
    }

    public float GetFloat(ParameterId id) => Find(id) ?? 0;

    public int GetInt(ParameterId id) => (int)GetFloat(id);

    public bool GetBool(ParameterId id) => GetFloat(id) != 0;

    /// <summary>A value that is not finite, such as a speed divided by a stopped clock, counts as 0.</summary>
    public void SetFloat(ParameterId id, float value)
    {
        if (id.Value >= _parameters.Length)
            Array.Resize(ref _parameters, id.Value + 8);
        _parameters[id.Value] = float.IsFinite(value) ? value : 0;
    }

    public void SetInt(ParameterId id, int value) => SetFloat(id, value);

    public void SetBool(ParameterId id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetTrigger(ParameterId id) => SetBool(id, true);

    /// <summary>Cuts to a state, <paramref name="offset"/> seconds into it. An unknown name changes nothing.</summary>
    public void Play(string state, float offset = 0)
    {
        if (Graph.Find(state) is not { } found)
            return;
        Enter(found, offset / found.Clip.Length, fade: 0);
        WasJustCut = true;
    }

    public override void Step(float seconds)
    {
        _skeleton ??= new Skeleton(Graph.Layout, Transform);
        if (OpenTransition() is { } transition)
        {
            foreach (var condition in transition.Conditions)
            {
                if (condition.IsTrigger)
                    SetBool(condition.Parameter, false);
            }

            // Must come before Show overwrites the pose on show, since that pose is where the fade
            // starts.
            _skeleton.BeginFade();
            Enter(transition.Target, 0, transition.Fade);
        }

        var state = State;
        var rate = state.SpeedParameter is { } id ? Find(id) ?? 1 : 1;
        NormalizedTime += seconds * state.Speed * rate / state.Clip.Length;
        _fadeLeft = MathF.Max(_fadeLeft - seconds, 0);
        // With a fade of 0.2 s, a first step of 0.05 s leaves 0.15 and gives the new state a
        // weight of 0.25. A fade of 0 never reaches the division.
        var weight = _fadeLeft > 0 ? 1 - _fadeLeft / _fadeLength : 1;
        _skeleton.Show(Graph.Layout.TracksOf(state.Index), state.Clip.FractionAt(NormalizedTime), weight);
    }

    private float? Find(ParameterId id) => id.Value < _parameters.Length ? _parameters[id.Value] : null;

    private void Enter(AnimatorState state, float normalizedTime, float fade) =>
        (State, NormalizedTime, _fadeLength, _fadeLeft) = (state, normalizedTime, fade, fade);

    private AnimatorTransition? OpenTransition()
    {
        foreach (var transition in Graph.FromAnyState)
        {
            if (!IsOpen(transition))
                continue;
            if (transition.Target != State || transition.IsTriggered)
                return transition;
            // The target is already playing and no trigger asks for a restart: later any-state
            // transitions are skipped, but the state's own are still tried.
            break;
        }

        foreach (var transition in State.Transitions)
        {
            if (IsOpen(transition))
                return transition;
        }

        return null;
    }

    private bool IsOpen(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.HoldsFor(GetFloat(condition.Parameter)))
                return false;
        }

        // A negative speed runs the time below zero, so -1.2 also passes an exit time of 1.
        return Math.Abs(NormalizedTime) >= transition.ExitTime;
    }
}
