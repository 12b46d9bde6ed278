/*
 * Holds authored references to the HUD's widgets and no logic of its own, so whatever updates the
 * HUD works on these fields directly and relies on their having been assigned in the authored
 * data.
 */
namespace Varnok.Squad;

/// <summary>The HUD's widgets.</summary>
public sealed class GameHud : Component
{
    [Authored] internal RectTransform topScreenElements = null!;
    [Authored] internal Button shopButton = null!;
    [Authored] internal Image buildingIcon = null!;
    [Authored] internal Image buildingProgressBar = null!;
    [Authored] internal Image levelIcon = null!;
    [Authored] internal Image levelProgressBar = null!;
    [Authored] internal Label buildingText = null!;
    [Authored] internal Label levelText = null!;
}
