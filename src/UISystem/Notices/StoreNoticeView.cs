namespace Varnok.UI;

/// <summary>
/// Tells the player what happened to their progress, one notice at a time, without stopping play. A notice springs in, and goes
/// when it is tapped or after a while; one that progress cannot be saved stands until a save succeeds again and says so.
/// </summary>
public sealed class StoreNoticeView : UIComponent, IClickHandler
{
    [Authored] internal RectTransform panel = null!;
    [Authored] internal CanvasGroup group = null!;
    [Authored] internal Image icon = null!;
    [Authored] internal Label title = null!;
    [Authored] internal Label detail = null!;

    /// <summary>One for each <see cref="StoreNoticeKind"/>, in its order.</summary>
    [Authored] internal List<Sprite?> icons = [];

    [Authored] internal float seconds = 8;

    /// <summary>How far above its place it comes in from.</summary>
    [Authored] internal float drop = 70;

    [Authored] internal float springSeconds = 0.45f;

    private readonly Queue<StoreNotice> _waiting = new();

    // That progress cannot be saved, until it is saved again or the player taps it away; it comes back after any other notice.
    private StoreNotice? _standing;
    private float _left;
    private Vector2 _home;

    /// <summary>The notice that can be seen, if any.</summary>
    public StoreNotice? Shown { get; private set; }

    public void HandlePointerClick(PointerData data)
    {
        if (Shown?.Kind == StoreNoticeKind.CannotSave)
            _standing = null;
        ShowNext();
    }

    protected override void OnWake()
    {
        _home = panel.AnchoredPosition;
        panel.SceneObject.SetActive(false);
    }

    protected override void FrameStep()
    {
        while (Preferences.TryTakeNotice(out var notice))
            Take(notice);

        if (Shown is { Kind: not StoreNoticeKind.CannotSave } && (_left -= Time.UnscaledDelta) <= 0)
            ShowNext();
    }

    private void Take(StoreNotice notice)
    {
        if (notice.Kind == StoreNoticeKind.CannotSave)
        {
            _standing = notice;
            if (Shown is null or { Kind: StoreNoticeKind.SavedAgain })
                Show(notice);
            return;
        }

        if (notice.Kind == StoreNoticeKind.SavedAgain)
            _standing = null;

        // A standing notice gives way at once and comes back after; one that comes while another is read waits for it.
        if (Shown is null or { Kind: StoreNoticeKind.CannotSave })
            Show(notice);
        else
            _waiting.Enqueue(notice);
    }

    private void ShowNext()
    {
        if (_waiting.TryDequeue(out var next) || (next = _standing) is not null)
            Show(next);
        else
            Hide();
    }

    private void Show(StoreNotice notice)
    {
        var arriving = Shown is null;
        (Shown, _left) = (notice, seconds);
        title.Text = notice.Title;
        detail.Text = notice.Detail;
        icon.Sprite = icons.Count > (int)notice.Kind ? icons[(int)notice.Kind] : null;

        panel.SceneObject.SetActive(true);
        panel.KillTweens();
        Tween.KillAll(group);
        group.BlocksRaycasts = true;
        if (arriving)
        {
            (panel.AnchoredPosition, panel.LocalScale, group.Alpha) = (_home + new Vector2(0, drop), new Vector3(0.9f), 0);
            panel.TweenAnchoredPosition(_home, springSeconds).SetEase(Ease.OutBack).SetUnscaled();
        }
        else
        {
            panel.AnchoredPosition = _home;
            panel.LocalScale = new Vector3(0.94f);
        }

        panel.TweenScale(1, springSeconds).SetEase(Ease.OutBack).SetUnscaled();
        group.TweenAlpha(1, springSeconds * 0.5f).SetUnscaled();
    }

    private void Hide()
    {
        Shown = null;
        group.BlocksRaycasts = false;
        panel.KillTweens();
        Tween.KillAll(group);
        panel.TweenScale(0.9f, springSeconds * 0.6f).SetEase(Ease.InQuad).SetUnscaled();
        group.TweenAlpha(0, springSeconds * 0.6f).SetUnscaled().OnComplete(() => panel.SceneObject.SetActive(false));
    }
}
