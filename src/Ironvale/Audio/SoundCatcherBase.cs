namespace Varnok.Ironvale;

/// <summary>A request for a sound, with the place to play it at and, for a loop, what stops it.</summary>
public readonly record struct SoundCatchData(SoundID ID, Transform? Source = null, CancellationTokenSource? Cancellation = null);

/// <summary>Turns events of the game into sound requests, which the audio system listens to.</summary>
public abstract class SoundCatcherBase : Component
{
    public event Action<SoundCatchData>? SoundCatched;

    public virtual void Init() { }

    public void CatchDefaultSound() => CatchSound(GetSoundID());

    protected virtual SoundID GetSoundID() => SoundID.None;

    protected void CatchSound(SoundID soundID) => CatchSound(new SoundCatchData(soundID));

    protected void CatchSound(SoundCatchData catchData) => SoundCatched?.Invoke(catchData);
}
