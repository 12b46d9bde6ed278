namespace Varnok.Content.TowerGame;

/// <summary>What goes on in the background of a battle, over a quiet looping sound.</summary>
public sealed record Ambience(AudioClip Backdrop, AmbientBurst[] Bursts, AmbientFlight[] Flights);

/// <summary>An effect that now and then plays once at one of its spots.</summary>
public sealed record AmbientBurst(Effect Effect, AudioClip? Sound, params Vector3[] Spots);

/// <summary>An endless effect that is now and then carried across the scene. Both ends lie outside the main view.</summary>
public sealed record AmbientFlight(Effect Effect, AudioClip Sound, Vector3 From, Vector3 To, float Seconds)
{
    /// <summary>A new effect at the start, facing the way it will go.</summary>
    public ParticleEffect Create()
    {
        var flyer = Effect.Create("Flyer");
        flyer.Transform.LocalPosition = From;
        flyer.Transform.LookAt(To);
        return flyer;
    }
}
