namespace Varnok.ToolKit;

/// <summary>Decides how far to move towards a target in one frame. One that has a speed belongs to a single user.</summary>
public interface IFloatBlender : IResetable
{
    /// <summary>The step for <paramref name="delta"/> seconds, never longer than <paramref name="distance"/>.</summary>
    float Blend(float distance, float delta);
}
