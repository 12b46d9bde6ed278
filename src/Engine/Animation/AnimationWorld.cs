namespace Varnok.Engine;

/// <summary>Steps a world's enabled animators and clip players.</summary>
internal sealed class AnimationWorld
{
    internal ActiveList<AnimationPlayer> Players { get; } = new();

    internal void Step(float deltaTime)
    {
        foreach (var player in Players)
        {
            player.Step(player.WasJustCut ? 0 : deltaTime);
            player.WasJustCut = false;
        }
    }
}
