namespace Varnok.Engine;

/// <summary>How a push on a <see cref="RigidBody"/> is to be read.</summary>
public enum ForceMode
{
    /// <summary>Acts for one fixed step, against the mass.</summary>
    Force,

    /// <summary>Acts at once, against the mass.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,

    /// <summary>Acts for one fixed step, whatever the mass.</summary>
    Acceleration,
}
