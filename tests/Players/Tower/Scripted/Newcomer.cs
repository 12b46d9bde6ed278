namespace Varnok.Players;

/// <summary>
/// Plays as someone new to the game, with no plan: taps whatever card it can pay for, takes every advert, spends all it
/// can on the cheapest things, and always fights the furthest battle it has opened, never an easier one.
/// </summary>
internal sealed class Newcomer(TestGame game, int seed)
{
    private readonly Random _whim = new(seed);
    private readonly Shopper _shopper = new(game);

    /// <summary>Round by round, until the first evolution or until patience runs out.</summary>
    public IEnumerable<Round> PlayFirstEpoch(TimeSpan patience)
    {
        while (Time.Now < patience.TotalSeconds)
        {
            var start = Time.Now;
            var fight = Commander.Rush(game, _whim);
            var purchases = _shopper.ShopCheapest();
            yield return new Round(fight, purchases, Time.Now - start);
            if (game.State.Upgrade.EpochLevel > fight.Epoch)
                yield break;
        }
    }
}
