/*
 * Walks the agents once a frame: Begins passes each agent's orders to its walker, the crowd moves
 * the walkers together in equal slices of the frame, and Ends carries the results back to the
 * objects. Step fills _onSurface and _crowd and empties both before it returns. Agents find their
 * ground through AreaAt, and an obstacle that comes or goes makes the surfaces drop their areas.
 * An agent that throws is switched off alone, and the others walk on.
 */
namespace Varnok.Engine;

/// <summary>A world's surfaces, obstacles and agents, and the step that walks the agents.</summary>
internal sealed class NavigationWorld
{
    /// <summary>In an agent's radii. A frame is cut into steps this short, so that slow frames and fast agents skip nothing.</summary>
    internal const float LongestStride = 0.6f;

    /// <summary>
    /// Caps the work of a long frame; beyond 32 strides of 0.6 radii, or 19.2 radii a frame, the
    /// strides grow longer instead.
    /// </summary>
    private const int MostSteps = 32;

    private readonly ActiveList<NavigationAgent> _agents = new();
    private readonly List<NavigationAgent> _onSurface = [];
    private readonly Crowd _crowd = new();
    /// <summary>
    /// Only counts up, so a removal frees no number for reuse: walkers on the very same spot part
    /// in directions taken from their numbers.
    /// </summary>
    private int _agentsEverAdded;

    internal ActiveList<NavigationSurface> Surfaces { get; } = new();

    internal ActiveList<NavigationObstacle> Obstacles { get; } = new();

    internal void Add(NavigationAgent agent)
    {
        agent.Walker.Number = _agentsEverAdded++;
        _agents.Add(agent);
    }

    internal void Remove(NavigationAgent agent) => _agents.Remove(agent);

    internal void Add(NavigationObstacle obstacle)
    {
        Obstacles.Add(obstacle);
        RebuildSurfaces();
    }

    internal void Remove(NavigationObstacle obstacle)
    {
        Obstacles.Remove(obstacle);
        RebuildSurfaces();
    }

    /// <summary>
    /// Where surfaces overlap, the first in the list wins. Reading Area builds it if it was
    /// dropped, which needs a living Ground.
    /// </summary>
    internal WalkableArea? AreaAt(Vector3 position)
    {
        foreach (var surface in Surfaces)
        {
            if (surface.Ground.IsAlive() && surface.Area.Carries(position))
                return surface.Area;
        }

        return null;
    }

    internal void Step(float deltaTime)
    {
        // EndFrame divides by this time.
        if (deltaTime <= 0)
            return;

        var radiiPerSecond = 0f;
        foreach (var agent in _agents)
        {
            if (!Begins(agent))
                continue;
            _onSurface.Add(agent);
            _crowd.Add(agent.Walker);
            radiiPerSecond = MathF.Max(radiiPerSecond, agent.Speed / agent.Radius);
        }

        // At speed 3.5 and radius 0.4, a frame of 0.1 s covers 0.875 radii, which makes two steps
        // of 0.05 s.
        var steps = Math.Clamp((int)MathF.Ceiling(radiiPerSecond * deltaTime / LongestStride), 1, MostSteps);
        try
        {
            for (var i = 0; i < steps; i++)
                _crowd.Step(deltaTime / steps);
        }
        catch (Exception failure)
        {
            // The others keep what they walked so far; the one whose turn it was walks no more.
            if (_onSurface.Find(agent => agent.Walker == _crowd.Busy) is { } failed)
            {
                // Taken out first, so that Ends does not move it.
                _onSurface.Remove(failed);
                SwitchOff(failed, failure);
            }
            else
            {
                Log.Error($"Walking failed for {_onSurface.Count} agents in this frame: {failure}");
            }
        }

        foreach (var agent in _onSurface)
            Ends(agent, deltaTime);
        _onSurface.Clear();
        _crowd.Clear();
    }

    private bool Begins(NavigationAgent agent)
    {
        try
        {
            return agent.BeginFrame();
        }
        catch (Exception failure)
        {
            SwitchOff(agent, failure);
            return false;
        }
    }

    private void Ends(NavigationAgent agent, float deltaTime)
    {
        try
        {
            agent.EndFrame(deltaTime);
        }
        catch (Exception failure)
        {
            SwitchOff(agent, failure);
        }
    }

    private void SwitchOff(NavigationAgent agent, Exception failure)
    {
        Remove(agent);
        agent.SwitchOff("navigation", failure);
    }

    private void RebuildSurfaces()
    {
        // Build only marks the old area outdated and drops it, so agents look for their surface
        // again when they next begin a frame.
        foreach (var surface in Surfaces)
            surface.Build();
    }
}
