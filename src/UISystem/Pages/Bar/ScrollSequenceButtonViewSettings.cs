namespace Varnok.UI;

/// <summary>The icon and title of one page's button.</summary>
public sealed class ScrollSequenceButtonViewTypeInfo
{
    [Authored] public Sprite? Icon;
    [Authored] public string Title = "";
}

/// <summary>The faces and the timing of a <see cref="ScrollSequenceButtonView"/>.</summary>
public sealed class ScrollSequenceButtonViewSettings : Asset
{
    [Authored] internal ListedDictionary<ScrollSequenceButtonID, ScrollSequenceButtonViewTypeInfo> typeInfos = [];
    [Authored] internal ScrollSequenceButtonViewTypeInfo fallbackTypeInfo = new();
    [Authored] public float SelectedLayoutWidth;
    [Authored] public float LayoutDuration;
    [Authored] public Ease LayoutEase;
    [Authored] public float SelectedDuration;
    [Authored] public Ease SelectedEase;
    [Authored] public float LockedDuration;
    [Authored] public Ease LockedEase;
}
