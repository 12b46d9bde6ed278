namespace Varnok.UI;

/// <summary>The registry of screens: initialises them, finds them by type and switches between them.</summary>
public sealed class UISystem : Component
{
    [Authored] internal ScreenView[] screens = [];

    private Sequence? _transition;

    /// <summary>The registry that was initialised last; null before that.</summary>
    public static UISystem I
    {
        get => World.Current.Shared<Published>().Registry;
        private set => World.Current.Shared<Published>().Registry = value;
    }

    public void Init()
    {
        I = this;
        foreach (var screen in screens)
        {
            screen.Init();
            screen.HideImmediately();
            if (screen.ShowOnInit)
                screen.ShowImmediately();
        }
    }

    /// <summary>The first screen of that type, ignored or not; null when there is none.</summary>
    public T Get<T>() where T : ScreenView => (T)Array.Find(screens, screen => screen is T)!;

    /// <summary>Shows the first screen of that type and, when solo, hides every other, also those already hidden.</summary>
    public Tween Show<T>(bool isSolo = true, bool startCallback = true, bool endCallback = true) where T : ScreenView
    {
        FinishTransition();
        var sequence = new Sequence();
        foreach (var (screen, visible) in Changes<T>(isSolo))
            sequence.Join(screen.SetVisible(visible, startCallback, endCallback));
        return _transition = sequence;
    }

    public void ShowImmediately<T>(bool isSolo = true, bool startCallback = true, bool endCallback = true) where T : ScreenView
    {
        FinishTransition();
        foreach (var (screen, visible) in Changes<T>(isSolo))
            screen.SetVisibleImmediately(visible, startCallback, endCallback);
    }

    public void Hide<T>(bool startCallback = true, bool endCallback = true) where T : ScreenView =>
        PrepareToHide<T>()?.Hide(startCallback, endCallback);

    public void HideImmediately<T>(bool startCallback = true, bool endCallback = true) where T : ScreenView =>
        PrepareToHide<T>()?.HideImmediately(startCallback, endCallback);

    // A screen cannot stop a tween that sits in a sequence: a hide left running would switch off a screen shown since.
    private void FinishTransition() => _transition?.Complete();

    private ScreenView? Chosen<T>() => Array.Find(screens, screen => !screen.Ignore && screen is T);

    private ScreenView? PrepareToHide<T>()
    {
        var screen = Chosen<T>();
        if (screen is { IsPlaying: true })
            FinishTransition();
        return screen;
    }

    private IEnumerable<(ScreenView Screen, bool Visible)> Changes<T>(bool isSolo)
    {
        var chosen = Chosen<T>();
        return screens.Where(screen => screen == chosen || isSolo && !screen.Ignore).Select(screen => (screen, screen == chosen));
    }

    private sealed class Published
    {
        public UISystem Registry = null!;
    }
}
