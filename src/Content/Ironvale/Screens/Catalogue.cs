/*
 * Turns a campaign's units and epochs into the lookup tables that the screens read. Both tables
 * are filled once, on construction, with a fallback entry for an unknown key.
 */
using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>The names and pictures of a campaign's units and epochs, as the screens look them up.</summary>
internal sealed class Catalogue(Campaign campaign)
{
    public Campaign Campaign => campaign;

    public UnitUIPreset Units { get; } = new()
    {
        infos = [.. campaign.Units.Select(unit => UnitInfo(unit.Id, unit.Row.Name, unit.Art.Portrait))],
        fallbackInfo = UnitInfo(-1, "Recruit", Icons.Soldier),
    };

    public EpochUIPreset Epochs { get; } = EpochInfos(campaign);

    public static Sprite EmblemOf(Epoch epoch) => Icons.Epochs[ArtIndexOf(epoch)];

    /// <summary>The ground that the epoch's tower is shown on.</summary>
    public static Color ColorOf(Epoch epoch) =>
        Color.Hex(((uint[])[0x8FD35F, 0xFFC768, 0x6FC9B0, 0xF59A57, 0x9FC4E8, 0x9C7BF0])[ArtIndexOf(epoch)]);

    private static int ArtIndexOf(Epoch epoch) => EpochArts.All.ToList().IndexOf(epoch.Art);

    private static UnitUIPreset.UnitUIInfo UnitInfo(int id, string name, Sprite icon) =>
        new(id, name, icon, Quaternion.Identity, IconScale: 1);

    private static EpochUIPreset EpochInfos(Campaign campaign)
    {
        var preset = new EpochUIPreset { fallbackInfo = new("Unknown Age", Icons.Evolution, Color.White) };
        // The key is the epoch's level but the emblem goes by its art, so a level may differ from
        // the art's place in the list.
        foreach (var epoch in campaign.Epochs)
            preset.infos.Add(epoch.Level, new(epoch.Name, EmblemOf(epoch), Color.White));
        return preset;
    }
}
