namespace Varnok.UI;

/// <summary>A button that shows a red dot while it asks for attention.</summary>
public class AttentionButtonView : ClickableView
{
    [Authored] internal View attentionRedDot = null!;

    public override void EnableAttention(int count)
    {
        base.EnableAttention(count);
        attentionRedDot.Show();
    }

    public override void DisableAttention(bool complete = false)
    {
        base.DisableAttention(complete);
        attentionRedDot.Hide();
    }

    protected override void OnInit()
    {
        attentionRedDot.Init();
        attentionRedDot.HideImmediately();
    }
}
