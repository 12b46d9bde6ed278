using Varnok.Content.TowerGame;

namespace Varnok.Players;

/// <summary>How resource is shared out among the roles, which is also the order of their cards.</summary>
internal sealed record Army(params double[] Shares)
{
    public static Army Mixed { get; } = new(0.38, 0.34, 0.28);

    /// <summary>An army of one unit only, for each role.</summary>
    public static IReadOnlyList<Army> Unmixed { get; } = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];

    /// <summary>The units that the budget buys, as near to the shares as whole units allow.</summary>
    public IEnumerable<Role> Muster(Epoch epoch, int budget)
    {
        var spent = new int[Shares.Length];
        var wanted = epoch.Units.Select(unit => unit.Row).Where(unit => Shares[(int)unit.Role] > 0).ToList();
        while (wanted.Where(unit => spent.Sum() + unit.Cost <= budget).MinBy(Saturation) is { } next)
        {
            spent[(int)next.Role] += next.Cost;
            yield return next.Role;
        }

        double Saturation(UnitRow unit) => (spent[(int)unit.Role] + unit.Cost / 2.0) / Shares[(int)unit.Role];
    }
}
