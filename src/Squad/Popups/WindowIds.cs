namespace Varnok.Squad;

/// <summary>The ids of the windows that the flow opens.</summary>
public static class WindowIds
{
    public const string Shop = "popup_shop";
    public const string StartLevel = "popup_start_level";
    public const string BuildingCleared = "popup_building_cleared";
    public const string LevelComplete = "popup_level_complete";
}
