namespace Varnok.Players;

/// <summary>Plays the campaign as a person would who takes no advert. The seed sets their taste and their timing.</summary>
internal sealed class SensiblePlayer(TestGame game, int seed)
{
    private static readonly TimeSpan Patience = TimeSpan.FromHours(4);

    private readonly Random _whim = new(seed);
    private readonly Shopper _shopper = new(game);

    // What each battle paid when it was last fought in this epoch.
    private readonly Dictionary<int, double> _takings = [];

    // The battle, if any, that was lost to an enemy of a later epoch.
    private int? _outclassedIn;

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
        if (!fight.IsWon && game.Campaign.Battles[fight.Battle].Enemy.Level > fight.Epoch)
            _outclassedIn = fight.Battle;

        var purchases = _shopper.Shop(income: _takings.Values.Max(), isOutclassed: _outclassedIn is not null);
        if (game.State.Upgrade.EpochLevel != fight.Epoch)
        {
            _takings.Clear();
            _outclassedIn = null;
        }
        else
        {
            ChooseBattle(hasLost: !fight.IsWon);
        }

        return new Round(fight, purchases, Time.Now - start);
    }

    /// <summary>Takes the battle on offer, unless it has proved too hard and the one before it pays better.</summary>
    private void ChooseBattle(bool hasLost)
    {
        var offered = game.State.Player.BattleID;
        if ((hasLost || offered == _outclassedIn) && _takings.GetValueOrDefault(offered - 1) > _takings[offered])
            game.SelectBattle(offered - 1);
    }
}
