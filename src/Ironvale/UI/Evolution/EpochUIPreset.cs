/*
 * Maps an epoch's ID to its display entry, or to the fallback when the table has none.
 */
namespace Varnok.Ironvale;

/// <summary>The names, emblems and colours of the epochs.</summary>
public sealed class EpochUIPreset : Asset
{
    [Authored] internal ListedDictionary<EpochID, EpochUIInfo> infos = [];
    [Authored] internal EpochUIInfo fallbackInfo;

    public EpochUIInfo GetInfo(EpochID id) => infos.TryGetValue(id, out var info) ? info : fallbackInfo;

    public readonly record struct EpochUIInfo(string NiceName, Sprite? Icon, Color IconColor)
    {
        /// <summary>
        /// Deconstructs by position, so the targets must follow the record's parameter order.
        /// </summary>
        internal void ShowOn(Image icon, Label name) => (name.Text, icon.Sprite, icon.Color) = this;
    }
}
