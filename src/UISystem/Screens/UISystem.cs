namespace Varnok.UI;

/// <summary>The registry of screens: initialises them, finds them by type and switches between them.</summary>
public sealed class UISystem : Component
{
    [Authored] internal ScreenView[] screens = [];

    /// <summary>The registry that was initialised last; null before that.</summary>
    public static UISystem I
    {
        get => World.Current.Shared<Published>().Registry;
        private set => World.Current.Shared<Published>().Registry = value;
    }

    /// <summary>Initialises the screens in list order, each hidden at once and then shown at once when it is to show on init.</summary>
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

    /// <summary>
    /// Shows the first screen of that type and, when solo, hides every other, also those already hidden, in list order. The
    /// shows and hides play together in the returned group, each on its animator's own timing; ignored screens are never touched.
    /// </summary>
    public Tween Show<T>(bool isSolo = true, bool startCallback = true, bool endCallback = true) where T : ScreenView
    {
        var tweens = new List<Tween?>();
        Switch<T>(
            isSolo,
            screen => tweens.Add(screen.Show(startCallback, endCallback)),
            screen => tweens.Add(screen.Hide(startCallback, endCallback)));
        return Tween.Together(tweens);
    }

    public void ShowImmediately<T>(bool isSolo = true, bool startCallback = true, bool endCallback = true) where T : ScreenView =>
        Switch<T>(
            isSolo,
            screen => screen.ShowImmediately(startCallback, endCallback),
            screen => screen.HideImmediately(startCallback, endCallback));

    public void Hide<T>(bool startCallback = true, bool endCallback = true) where T : ScreenView =>
        Chosen<T>()?.Hide(startCallback, endCallback);

    public void HideImmediately<T>(bool startCallback = true, bool endCallback = true) where T : ScreenView =>
        Chosen<T>()?.HideImmediately(startCallback, endCallback);

    private void Switch<T>(bool isSolo, Action<ScreenView> show, Action<ScreenView> hide)
    {
        var isChosen = false;
        foreach (var screen in screens)
        {
            if (screen.Ignore)
                continue;
            if (!isChosen && screen is T)
            {
                isChosen = true;
                show(screen);
            }
            else if (isSolo)
            {
                hide(screen);
            }
        }
    }

    private ScreenView? Chosen<T>() => Array.Find(screens, screen => !screen.Ignore && screen is T);

    private sealed class Published
    {
        public UISystem Registry = null!;
    }
}
