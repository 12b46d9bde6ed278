namespace Varnok.ToolKit;

/// <summary>Something that is on or off, and says when it is switched.</summary>
public interface IReadOnlyActivatable
{
    bool IsActive { get; }

    event Action? Activated;

    event Action? Deactivated;
}

/// <summary>Something that can be switched on and off. Switching to the state it is in does nothing.</summary>
public interface IActivatable : IReadOnlyActivatable
{
    void Activate();

    void Deactivate();
}

/// <summary>Switches an activatable by a flag.</summary>
public static class ActivatableExtensions
{
    public static void SetActive(this IActivatable activatable, bool isActive)
    {
        if (isActive)
            activatable.Activate();
        else
            activatable.Deactivate();
    }
}
