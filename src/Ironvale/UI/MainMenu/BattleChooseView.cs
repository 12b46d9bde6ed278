namespace Varnok.Ironvale;

/// <summary>The menu's battle page: the button that starts the battle, between the arrows that choose it.</summary>
public sealed class BattleChooseView : ScrollSequenceElementViewBase
{
    [Authored] internal ClickableView battleBtn = null!;
    [Authored] internal ActivatableButtonBase leftBtn = null!;
    [Authored] internal ActivatableButtonBase rightBtn = null!;

    public IClickableView BattleBtn => battleBtn;
    public IActivatableButton LeftBtn => leftBtn;
    public IActivatableButton RightBtn => rightBtn;

    protected override void OnInit()
    {
        base.OnInit();
        battleBtn.Init();
        leftBtn.Init();
        rightBtn.Init();
    }
}
