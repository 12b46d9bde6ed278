namespace Varnok.Content;

/// <summary>What is set in a road's bed.</summary>
public enum RoadSetting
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
