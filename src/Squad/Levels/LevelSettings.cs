namespace Varnok.Squad;

/// <summary>A level's buildings in play order.</summary>
public sealed class LevelSettings : Component
{
    [Authored] internal List<BuildingController> buildingControllers = [];
}
