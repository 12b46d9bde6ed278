/*
 * Steps particle effects by hand through a TestHost and checks their live particles, their play
 * state and the game's next random number.
 */
namespace Varnok.Engine.Tests;

public sealed class ParticleEffectTests
{
    [Fact]
    public void An_effect_plays_until_the_last_particle_of_its_last_layer_is_gone()
    {
        using var host = new TestHost();
        var flash = Effect(new() { Burst = 5, Lifetime = 0.1f });
        var smoke = flash.SceneObject.AddChild("Smoke").Add(new ParticleEffect { Settings = new() { Rate = 20, Loops = true } });

        flash.Play();
        host.Step();
        Assert.Equal(5, flash.Particles.Length);

        host.Run(3);
        flash.Stop();
        Assert.InRange(smoke.Particles.Length, 19, 21);
        // The flash's own particles are long gone, so the child layer alone keeps IsPlaying true.
        // About 20 live smoke particles at 20 a second means each lives about one second, which is
        // how long the end takes after Stop.
        Assert.Equal(1, host.RunUntil(() => !flash.IsPlaying), 0.1);
        Assert.Equal(0, host.World.Particles.Effects.Count);
    }

    [Fact]
    public void A_particle_flies_falls_shrinks_and_fades_in_the_world()
    {
        using var host = new TestHost();
        var effect = Effect(new()
        {
            Burst = 1,
            Shape = EmissionShape.Cone,
            Spread = 0,
            Speed = 4,
            Gravity = 2,
            Lifetime = 2,
            Size = 1,
            SizeOverLife = [1, 0],
            ColorOverLife = [Color.White, Color.Clear],
        });
        effect.Transform.EulerAngles = new Vector3(0, 90, 0);

        effect.Play();
        host.Run(1);

        var particle = effect.Particles[0];
        // The turn of 90 degrees points the cone along +X: 4 a second for one second gives x = 4,
        // and gravity gives y = -(2 × 1²) / 2 = -1. One second is half the lifetime, hence 0.5 for
        // size and alpha.
        Assert.True(Vector3.Distance(new Vector3(4, -1, 0), particle.Position) < 0.05f);
        Assert.Equal(0.5, particle.Size, 0.02);
        Assert.Equal(0.5, particle.Color.A, 0.02);
    }

    [Fact]
    public void Particles_leave_the_games_random_numbers_alone()
    {
        // The speed range leaves something to draw for each of the 50 particles.
        Assert.Equal(NextValueAfter(burst: 0), NextValueAfter(burst: 50));

        static float NextValueAfter(int burst)
        {
            using var host = new TestHost();
            Effect(new() { Burst = burst, Speed = (1, 2) }).Play();
            host.Step();
            return Rng.Value;
        }
    }

    private static ParticleEffect Effect(ParticleSettings settings) =>
        Scenes.Create("Effect").Add(new ParticleEffect { Settings = settings });
}
