/*
 * Maps a unit's ID to its display entry by searching an authored list, with a fallback entry for
 * an ID that the list lacks.
 */
namespace Varnok.Ironvale;

/// <summary>The names and pictures of the units.</summary>
public sealed class UnitUIPreset : Asset
{
    [Authored] internal List<UnitUIInfo> infos = [];
    [Authored] internal UnitUIInfo fallbackInfo;

    public UnitUIInfo GetInfo(UnitID id) => infos.TryFindById(id, out var info) ? info : fallbackInfo;

    public readonly record struct UnitUIInfo(UnitID ID, string NiceName, Sprite? Icon, Quaternion IconRotation, float IconScale)
        : IIDContainer
    {
        public int GetID() => ID;
    }
}
