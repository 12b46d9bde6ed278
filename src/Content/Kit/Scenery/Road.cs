namespace Varnok.Content;

/// <summary>
/// The look of a road: its bed, what is set in it and in what stone, and the verge, worn ground either side of it that
/// crowds walk on too but that still shows the land round it.
/// </summary>
public sealed record Road(Color Bed, Color Verge, RoadSetting Setting = RoadSetting.Ruts)
{
    /// <summary>The slabs or setts, or the loose stones strewn over an earth bed.</summary>
    public Color Stone { get; init; } = Bed.Darker(0.18f);
}
