using Varnok.ToolKit;

namespace Varnok.Players;

/// <summary>Gold as a plain number, for rough sums.</summary>
internal static class GoldAmounts
{
    extension(BigResource gold)
    {
        public double Amount => gold.Value * Math.Pow(1000, gold.Offset);
    }
}
