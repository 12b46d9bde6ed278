namespace Varnok.Ironvale;

/// <summary>Plays the material animations of one renderer together.</summary>
public sealed class RendererMaterialAnimator : Component
{
    [Authored] internal Renderer renderer = null!;
    [Authored] internal FloatMaterialAnimation[] animations = [];

    private bool _error;

    /// <summary>True when any part is faulty; nothing plays from then on.</summary>
    public bool Init()
    {
        foreach (var animation in animations)
            _error |= animation.Init(renderer);
        return _error;
    }

    public void Play()
    {
        if (_error)
            return;
        foreach (var animation in animations)
            animation.Play();
    }
}

/// <summary>Plays the material animations of several renderers as one: the flash of a hit.</summary>
public sealed class RendererMaterialAnimatorCombiner : Component
{
    [Authored] internal RendererMaterialAnimator[] animations = [];

    private bool _error;

    /// <summary>True when any part is faulty; nothing plays from then on.</summary>
    public bool Init()
    {
        foreach (var animation in animations)
            _error |= animation.Init();
        return _error;
    }

    public void Play()
    {
        if (_error)
            return;
        foreach (var animation in animations)
            animation.Play();
    }
}
