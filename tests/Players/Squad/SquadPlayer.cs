namespace Varnok.Players;

/// <summary>
/// Saves up: looking every two seconds, it fills a free place with the dearest kind it can pay for, and falls back on the free
/// kind only while the squad is small.
/// </summary>
public sealed class SquadPlayer(TestSquadGame game) : ScriptedSquadPlayer(game)
{
    /// <summary>Below this size it takes the free kind rather than save up.</summary>
    public int SmallestSquad { get; init; } = 6;

    /// <summary>It hires nothing dearer.</summary>
    public int PriceLimit { get; init; } = int.MaxValue;

    protected override void Move(bool wipedOut)
    {
        if (KindToHire() is { } kind)
        {
            Hire(kind);
        }
        else if (Game.StartButton is not null)
        {
            Game.StartFight();
            Game.Settle();
        }
        else
        {
            Game.Run(GlanceSeconds);
        }
    }

    private int? KindToHire()
    {
        var affordable = Math.Min(Game.Cash, PriceLimit);
        var (kind, config) = TestSquadGame.Catalog.Squad.Index().Last(offer => offer.Item.price <= affordable);
        return HasRoom && (config.price > 0 || Game.Squad.Count < SmallestSquad) ? kind : null;
    }
}
