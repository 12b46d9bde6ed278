namespace Varnok.UI;

/// <summary>A popup with a close button. The click closes nothing by itself: whoever opened the popup waits for it.</summary>
public class UserPopupViewBase : PopupViewBase
{
    [Authored] internal ClickableView popupCloseBtn = null!;

    public IClickableView CloseBtn => popupCloseBtn;

    protected override void OnInit()
    {
        base.OnInit();
        popupCloseBtn.Init();
    }
}
