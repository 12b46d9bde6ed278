/*
 * Turns gold events into sound requests. The two coin catchers subscribe in Init and answer each
 * event with their one authored sound. The counter's catcher also keeps a clock, so a value that
 * changes rapidly gives spaced ticks instead of one for each change.
 */
namespace Varnok.Ironvale;

/// <summary>A coin falls out of an enemy.</summary>
public sealed class ProtoCoinDropSoundCatcher : SoundCatcherBase
{
    [Authored] internal ProtoGoldDistributor goldDistributor = null!;
    [Authored] internal SoundID coinDropSoundID;

    public override void Init() => goldDistributor.CoinDropped += CatchDefaultSound;

    protected override SoundID GetSoundID() => coinDropSoundID;
}

/// <summary>A coin is picked up from the field.</summary>
public sealed class ProtoCoinCollectSoundCatcher : SoundCatcherBase
{
    [Authored] internal ProtoGoldDistributor goldDistributor = null!;
    [Authored] internal SoundID coinCollectSoundID;

    public override void Init() => goldDistributor.CoinCollected += CatchDefaultSound;

    protected override SoundID GetSoundID() => coinCollectSoundID;
}

/// <summary>Ticks while the bank's counter climbs.</summary>
public sealed class ProtoCurrencySoundCatcher : SoundCatcherBase
{
    [Authored] internal SoundID coinIncreaseSoundID;
    [Authored] internal float minDelayBetweenSounds = 0.1f;
    [Authored] internal ProtoGoldContainer goldContainer = null!;

    /// <summary>
    /// Seconds since the last tick, or since Init before the first one.
    /// </summary>
    private float _elapsedTime;

    public override void Init()
    {
        _elapsedTime = 0;
        goldContainer.AnimatedValueChanged += OnAnimatedValueChanged;
    }

    protected override void FrameStep() => _elapsedTime += Time.Delta;

    private void OnAnimatedValueChanged(BigResource shown)
    {
        // Ticks only while the shown value is below the real one, so the step that reaches it is
        // silent. With a delay of 0.1, a change 0.05 seconds after a tick is dropped and leaves
        // the clock running.
        if (shown >= goldContainer.Value || _elapsedTime <= minDelayBetweenSounds)
            return;

        _elapsedTime = 0;
        CatchSound(coinIncreaseSoundID);
    }
}
