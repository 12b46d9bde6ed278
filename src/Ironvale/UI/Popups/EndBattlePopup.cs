namespace Varnok.Ironvale;

/// <summary>The pause popup: its apply button ends the battle and its close button resumes it.</summary>
public sealed class EndBattlePopup : UserPopupViewBase
{
    [Authored] internal ClickableView applyBtn = null!;

    public IClickableView ApplyBtn => applyBtn;

    protected override void OnInit()
    {
        base.OnInit();
        applyBtn.Init();
    }
}
