/*
 * Implements IActivatable with empty methods and event accessors that drop their handlers, so the
 * shared Instance keeps no subscriber alive.
 */
namespace Varnok.ToolKit;

/// <summary>Stays off whatever is asked of it.</summary>
public class NoneActivatable : IActivatable
{
    public static NoneActivatable Instance { get; } = new();

    public event Action? Activated { add { } remove { } }

    public event Action? Deactivated { add { } remove { } }

    public bool IsActive => false;

    public void Activate() { }

    public void Deactivate() { }
}
