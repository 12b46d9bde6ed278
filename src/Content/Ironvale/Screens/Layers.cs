namespace Varnok.Content.TowerGame;

/// <summary>The sorting orders of what is drawn over the popups.</summary>
internal static class Layers
{
    /// <summary>The bank stays bright, because a popup's coins fly into it.</summary>
    public const int Gold = PopupWidgets.SortingOrder + 50;

    public const int Coins = Gold + 1;
    public const int Loading = Coins + 1;

    /// <summary>What happened to the player's progress is told even while a battle loads.</summary>
    public const int Notice = Loading + 1;

    public const int Debug = Notice + 1;
}
