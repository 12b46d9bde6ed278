namespace Varnok.Players;

/// <summary>Plays the campaign as a person would who takes no advert. The seed sets their taste and their timing.</summary>
internal sealed class SensiblePlayer(TestGame game, int seed)
{
    private static readonly TimeSpan Patience = TimeSpan.FromHours(4);

    private readonly Random _whim = new(seed);
    private readonly Shopper _shopper = new(game);

    // What each battle paid when it was last fought in this epoch.
    private readonly Dictionary<int, double> _takings = [];

    /// <summary>Round by round, until the last battle is won or patience runs out.</summary>
    public IEnumerable<Round> PlayCampaign()
    {
        while (Time.Now < Patience.TotalSeconds)
        {
            var round = PlayRound();
            yield return round;
            if (round.Fight.IsWon && round.Fight.Battle == game.Campaign.Battles.Count - 1)
                yield break;
        }
    }

    private Round PlayRound()
    {
        var start = Time.Now;
        var fight = Commander.Fight(game, Army.Mixed, _whim);
        _takings[fight.Battle] = fight.Gold;
        var purchases = _shopper.Shop(income: _takings.Values.Max());

        if (game.State.Upgrade.EpochLevel != fight.Epoch)
            _takings.Clear();
        else if (!fight.IsWon && _takings.GetValueOrDefault(fight.Battle - 1) > fight.Gold)
            game.SelectBattle(fight.Battle - 1);
        return new Round(fight, purchases, Time.Now - start);
    }
}
