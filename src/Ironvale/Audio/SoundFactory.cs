namespace Varnok.Ironvale;

/// <summary>Hands out sound players and takes each back when it has played.</summary>
public sealed class SoundFactory : Component
{
    private const int Capacity = 10;

    [Authored] internal SoundFactorySettings S = null!;

    private SelfReturningPool<Sound> _pool = null!;

    public void Init() => _pool = new(Transform, S.Template, Capacity, (sound, takeBack) => sound.Played += takeBack);

    public Sound Get() => _pool.Pop();
}

/// <summary>The template of the sound players.</summary>
public sealed class SoundFactorySettings : Asset
{
    [Authored] internal Sound Template = null!;
}
