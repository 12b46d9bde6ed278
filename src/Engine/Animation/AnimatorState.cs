namespace Varnok.Engine;

/// <summary>A named clip in an <see cref="AnimatorGraph"/>, and the ways out of it. The first that is open is taken.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(int index, string name, AnimationClip clip, float speed, ParameterId? speedParameter) =>
        (Index, Name, Clip, Speed, SpeedParameter) = (index, name, clip, speed, speedParameter);

    public string Name { get; }

    public AnimationClip Clip { get; }

    internal int Index { get; }

    internal float Speed { get; }

    internal ParameterId? SpeedParameter { get; }

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Leaves as soon as all the conditions hold, fading over <paramref name="fade"/> seconds.</summary>
    public AnimatorState To(AnimatorState target, float fade, params Condition[] conditions) =>
        AfterTo(0, target, fade, conditions);

    /// <summary>Leaves once <paramref name="exitTime"/> clip lengths have played and all the conditions hold.</summary>
    public AnimatorState AfterTo(float exitTime, AnimatorState target, float fade, params Condition[] conditions)
    {
        Transitions.Add(new AnimatorTransition(target, fade, exitTime, conditions));
        return this;
    }
}

internal sealed record AnimatorTransition(AnimatorState Target, float Fade, float ExitTime, Condition[] Conditions)
{
    public bool IsTriggered { get; } = Conditions.Any(condition => condition.IsTrigger);
}
