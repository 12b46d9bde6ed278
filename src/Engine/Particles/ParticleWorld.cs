namespace Varnok.Engine;

/// <summary>A world's running particle effects, as plain data for the host to draw.</summary>
public sealed class ParticleWorld
{
    /// <summary>Only those that emit or still have particles.</summary>
    public ActiveList<ParticleEffect> Effects { get; } = new();

    internal ParticleSource Source => field ??= new ParticleSource(World.Current.Seed);

    internal void Step(float deltaTime)
    {
        foreach (var effect in Effects)
        {
            if (!effect.Step(deltaTime, Source))
                Effects.Remove(effect);
        }
    }
}
