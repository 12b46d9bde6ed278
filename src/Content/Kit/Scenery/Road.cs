namespace Varnok.Content;

/// <summary>What is set in a road's bed.</summary>
public enum Setting
{
    /// <summary>Nothing: a bed of its own colour, for roads whose stones are laid by hand.</summary>
    Bare,

    /// <summary>Packed earth worn darker down its middle, strewn with stones.</summary>
    Footpath,

    /// <summary>Packed earth with two wheel ruts and loose stones.</summary>
    Ruts,

    /// <summary>Rows of broad paving slabs, some gone at the edges.</summary>
    Slabs,

    /// <summary>Rows of small square setts.</summary>
    Cobbles,
}

/// <summary>
/// The look of a road: its bed, what is set in it and in what stone, and the verge, worn ground either side of it that
/// crowds walk on too but that still shows the land round it.
/// </summary>
public sealed record Road(Color Bed, Color Verge, Setting Setting = Setting.Ruts)
{
    /// <summary>The slabs or setts, and the loose stones on the bed and the verge.</summary>
    public Color Stone { get; init; } = Bed.Darker(0.18f);
}
