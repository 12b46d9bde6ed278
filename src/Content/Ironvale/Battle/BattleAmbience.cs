/*
 * Turns an epoch's ambience data into one environment component holding a list of actions. Build
 * calls the art's ambience factory once, gives each burst and each flight a child object of its
 * own, and collects the actions they return. The looping background clip sits on the root, while
 * the other voices hang on the effects and flyers they belong to.
 */
using Varnok.Ironvale;
using Environment = Varnok.Ironvale.Environment;

namespace Varnok.Content.TowerGame;

/// <summary>Wires a landscape's background sound, bursts and flights.</summary>
internal static class BattleAmbience
{
    private static readonly EnvironmentSettings Pace = new()
    {
        spawnCounts = [new(Count: 2, ProcChance: 0.3f)],
        fallbackSpawnCount = 1,
        delayRanges = [new(2, 4), new(4, 8)],
    };

    public static Environment Build(SceneObject root, EpochArt art)
    {
        var ambience = art.Ambience();
        root.Add(new AudioSource { Clip = art.Atmosphere, Loop = true, PlayOnEnable = true });
        return root.Add(new Environment
        {
            S = Pace,
            actions =
            [
                .. ambience.Bursts.Select(burst => Burst(root.AddChild("Burst"), burst)),
                .. ambience.Flights.Select(flight => Flight(root.AddChild("Flight"), flight)),
            ],
        });
    }

    private static FxEnvironmentAction Burst(SceneObject root, AmbientBurst burst)
    {
        // One burst becomes an effect at each of its spots, all driven by a single action. A
        // silent burst leaves them without an audio source, since the filter below tests the burst
        // and not the effect.
        ParticleEffect[] effects = [.. burst.Spots.Select(spot => burst.Effect.CreateUnder(root, spot))];
        foreach (var effect in effects.Where(_ => burst.Sound is not null))
            effect.SceneObject.Add(Voice(burst.Sound));
        return root.Add(new FxEnvironmentAction { fxs = effects });
    }

    private static BulletFxEnvironmentAction Flight(SceneObject root, AmbientFlight flight)
    {
        var flyer = flight.Create();
        // The voice is added to the flyer's own object, so the sound travels with it, while the
        // two end points are separate children that stay put.
        return root.Add(new BulletFxEnvironmentAction
        {
            S = new() { IntervalRange = new(1.5f, 4), MinLoops = 1, MaxLoops = 3, Duration = flight.Seconds, Ease = Ease.Linear },
            fx = flyer,
            audio = root.AddChild(flyer.SceneObject).Add(Voice(flight.Sound)),
            startPoint = root.AddChild("From", flight.From).Transform,
            endPoint = root.AddChild("To", flight.To).Transform,
        });
    }

    private static AudioSource Voice(AudioClip? clip) => new() { Clip = clip, Volume = 0.6f, SpatialBlend = 0.8f };
}
