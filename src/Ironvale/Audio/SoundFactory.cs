namespace Varnok.Ironvale;

/// <summary>Hands out sound players and takes each back when it has played.</summary>
public sealed class SoundFactory : Component
{
    private const int Capacity = 10;

    [Authored] internal SoundFactorySettings S = null!;

    private readonly HashSet<Sound> _sounds = [];
    private Coilmark.Pool<Sound> _pool = null!;

    public void Init() => _pool = new Coilmark.Pool<Sound>(Transform, S.Template, Capacity, OnPush, OnPop);

    public Sound Get() => _pool.Pop();

    private static void OnPop(Sound sound) => sound.SceneObject.SetActive(true);

    private void OnPush(Sound sound)
    {
        if (_sounds.Add(sound))
            sound.Played += () => _pool.Push(sound);
        else
            sound.SceneObject.SetActive(false);
    }
}

public sealed class SoundFactorySettings : Asset
{
    [Authored] internal Sound Template = null!;
}
