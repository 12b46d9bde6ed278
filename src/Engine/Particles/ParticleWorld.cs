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
            bool goesOn;
            try
            {
                goesOn = effect.Step(deltaTime, Source);
            }
            catch (Exception failure)
            {
                Effects.Remove(effect);
                effect.SwitchOff("particles", failure);
                continue;
            }

            if (!goesOn)
                Effects.Remove(effect);
        }
    }
}
