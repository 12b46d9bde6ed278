namespace Varnok.Ironvale;

/// <summary>Names the selected battle, counting from one.</summary>
public sealed class BattleNumberView : View
{
    [Authored] internal Label text = null!;

    public int BattleID
    {
        get;
        set
        {
            field = value;
            text.Text = $"Battle {value + 1}";
        }
    } = IDHelper.Invalid;
}
