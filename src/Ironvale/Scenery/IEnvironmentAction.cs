/*
 * Defines what Environment fires: it picks among the actions whose State is Idle and calls Invoke,
 * while each action keeps its own State up to date.
 */
namespace Varnok.Ironvale;

public enum EnvironmentActionState
{
    Idle,
    Playing,
}

/// <summary>Something that can happen in the scenery.</summary>
public interface IEnvironmentAction
{
    EnvironmentActionState State { get; }

    void Invoke();
}

/// <summary>
/// Picked when no action is idle, so that Environment can call Invoke on the result without a null
/// check.
/// </summary>
public sealed class NoneEnvironmentAction : IEnvironmentAction
{
    public static readonly NoneEnvironmentAction Instance = new();

    public EnvironmentActionState State => EnvironmentActionState.Idle;

    public void Invoke() { }
}

public abstract class EnvironmentActionBase : Component, IEnvironmentAction
{
    public EnvironmentActionState State { get; protected set; }

    public abstract void Invoke();
}
