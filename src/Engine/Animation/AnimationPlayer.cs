namespace Varnok.Engine;

/// <summary>Moves the bones under its object every frame while it is enabled.</summary>
public abstract class AnimationPlayer : Component
{
    /// <summary>Clip lengths played so far: it counts on past 1.</summary>
    public double NormalizedTime { get; set; }

    /// <summary>It was cut to a pose since the engine last stepped it. That pose is shown first, however long the frame.</summary>
    internal bool WasJustCut { get; set; }

    /// <summary>
    /// Advances and poses the bones. The engine does so for an enabled player; a disabled one can be stepped by hand.
    /// </summary>
    public abstract void Step(float seconds);

    protected override void OnEnabled() => World.Current.Animation.Players.Add(this);

    protected override void OnDisabled() => World.Current.Animation.Players.Remove(this);
}
