using Varnok.ToolKit.Inspector;

namespace Varnok.UI;

/// <summary>Names a page and its button.</summary>
public record struct ScrollSequenceButtonID(int ID)
{
    public static ScrollSequenceButtonID None => -1;

    public static implicit operator ScrollSequenceButtonID(int id) => new(id);

    public static implicit operator int(ScrollSequenceButtonID id) => id.ID;

    public override readonly int GetHashCode() => ID;
}

/// <summary>Marks a field whose value is picked from the registry of page buttons.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class ScrollSequenceButtonIDAttribute() : ScriptableIDDropdownAttribute("ui_scroll_seq_btn");

/// <summary>Lists the registry of page buttons for a marked field.</summary>
public sealed class ScrollSequenceButtonIDDrawer : ScriptableIDDropdownDrawer<ScrollSequenceButtonIDAttribute>;
