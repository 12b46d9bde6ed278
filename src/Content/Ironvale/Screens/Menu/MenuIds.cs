using Varnok.Ironvale;
using Varnok.UI;

namespace Varnok.Content.TowerGame;

/// <summary>The ids of the menu bar's buttons and of the upgrade view's tabs.</summary>
internal static class MenuIds
{
    public static readonly ScrollSequenceButtonID Upgrades = 0;
    public static readonly ScrollSequenceButtonID Battle = 1;
    public static readonly ScrollSequenceButtonID UpgradeTab = 2;
    public static readonly ScrollSequenceButtonID EvolutionTab = 3;
}
