namespace Varnok.Engine;

/// <summary>Steps a world's enabled animators and clip players.</summary>
internal sealed class AnimationWorld
{
    internal ActiveList<AnimationPlayer> Players { get; } = new();

    internal void Step(float deltaTime)
    {
        foreach (var player in Players)
        {
            try
            {
                player.Step(player.WasJustCut ? 0 : deltaTime);
            }
            catch (Exception failure)
            {
                // Taken out first, so that it fails only once even if switching it off goes wrong too.
                Players.Remove(player);
                player.SwitchOff("animation", failure);
            }

            player.WasJustCut = false;
        }
    }
}
