namespace Varnok.ToolKit;

/// <summary>Orders for an agent that may be unable to walk.</summary>
public static class NavigationExtensions
{
    public static void SetIsStopped(this NavigationAgent navigationAgent, bool value)
    {
        if (navigationAgent.IsActiveAndEnabled && navigationAgent.PathStatus != PathStatus.Invalid)
            navigationAgent.IsStopped = value;
    }
}
