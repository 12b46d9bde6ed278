namespace Varnok.Squad;

/// <summary>A building that can be unlocked.</summary>
public sealed class BuildingConfig : Asset
{
    [Authored] internal bool availableByDefault;

    /// <summary>Also the preference key of its unlock flag.</summary>
    [Authored] internal string ID = "";

    [Authored] internal string localizationKey = "";
    [Authored] internal Sprite? picture;
    [Authored] internal int spriteID;
}
