namespace Varnok.UI;

/// <summary>A menu of debug panels.</summary>
public interface IDebugScreen
{
    IDebugPanel CreatePanel(string niceName);

    IDebugPanel ChoosePanel(int ID);
}

/// <summary>What the debug screen makes its panels and tabs from.</summary>
public sealed class DebugScreenSettings : Asset
{
    [Authored] public DebugPanelBase PanelTemplate = null!;
    [Authored] public DebugButton ButtonTemplate = null!;
}

/// <summary>The testers' menu: a small button that unfolds a window of tabbed panels. It knows nothing of the game.</summary>
public class DebugScreen : ScreenView
{
    [Authored] internal DebugScreenSettings S = null!;
    [Authored] internal ClickableView openBtn = null!;
    [Authored] internal ClickableView closeBtn = null!;
    [Authored] internal View openedView = null!;
    [Authored] internal View closedView = null!;
    [Authored] internal CanvasGroup transparentRoot = null!;
    [Authored] internal RectTransform panelRoot = null!;
    [Authored] internal RectTransform buttonRoot = null!;

    private readonly List<DebugPanelBase> _panels = [];
    private ScreenState _state;
    private int _IDCounter;
    private bool _isTransparent;

    private enum ScreenState
    {
        Closed,
        Opened,
    }

    /// <summary>A transparent window is invisible but stays open and clickable.</summary>
    public bool IsTransparent
    {
        get => _isTransparent;
        set
        {
            _isTransparent = value;
            transparentRoot.Alpha = value ? 0 : 1;
        }
    }

    /// <summary>Adds a panel and the tab that chooses it; it is not chosen yet.</summary>
    public IDebugPanel CreatePanel(string niceName)
    {
        var panel = S.PanelTemplate.InstantiateAndInit(panelRoot);
        panel.SetID(_IDCounter++);
        _panels.Add(panel);

        var tab = S.ButtonTemplate.InstantiateAndInit(buttonRoot);
        tab.NiceName = niceName;
        tab.OnClickEvent += () => ChoosePanel(panel.GetID());
        return panel;
    }

    public void ChoosePanel(int ID)
    {
        foreach (var panel in _panels)
            panel.SetVisibleImmediately(panel.GetID() == ID);
    }

    protected override void OnInit()
    {
        base.OnInit();
        openBtn.Init();
        closeBtn.Init();
        openedView.Init();
        closedView.Init();

        openedView.HideImmediately();
        closedView.ShowImmediately();
        openBtn.OnClickEvent += () => SetState(ScreenState.Opened);
        closeBtn.OnClickEvent += () => SetState(ScreenState.Closed);
    }

    private void SetState(ScreenState state)
    {
        if (state == _state)
            return;

        _state = state;
        openedView.SetVisible(state == ScreenState.Opened);
        closedView.SetVisible(state == ScreenState.Closed);
    }
}
