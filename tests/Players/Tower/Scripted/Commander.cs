using Varnok.Content;
using Varnok.Content.TowerGame;
using Varnok.Ironvale;
using Varnok.TowerDuel;

namespace Varnok.Players;

/// <summary>Fights one battle by what is on the screen, with a person's pauses between clicks.</summary>
internal sealed class Commander
{
    private const float AlarmDistance = 7;

    /// <summary>Game seconds after which a battle that is still on is given up.</summary>
    private const double Patience = 600;

    private readonly TestGame _game;
    private readonly Random _whim;
    private readonly List<BattleCardView> _cards;
    private readonly double[] _shares;
    private readonly double[] _spent;
    private int _busyUntilTick;
    private int _largestCrowd;

    private Commander(TestGame game, Army army, Random whim)
    {
        (_game, _whim, _cards) = (game, whim, game.Cards);
        _shares = [.. army.Shares.Take(_cards.Count).Select(share => share * (0.85 + 0.3 * whim.NextDouble()))];
        _spent = new double[_cards.Count];
    }

    private IReadOnlyList<Unit> Fighters => _game.Scene.battle.FirstPlayer.UnitFactory.Instances;

    private IReadOnlyList<Unit> Enemies => _game.Scene.battle.SecondPlayer.UnitFactory.Instances;

    private bool IsGateUndefended =>
        Fighters.All(unit => unit.IsDead)
        && Enemies.Any(unit => !unit.IsDead && Vector3.Distance(unit.Position, Battlefield.TowerPosition(Team.Player)) < AlarmDistance);

    /// <summary>From the battle page, through the selected battle and its result, to the menu again.</summary>
    /// <param name="army">How resource is shared out among the cards.</param>
    public static BattleRecord Fight(TestGame game, Army army, Random whim) =>
        Play(game, () => new Commander(game, army, whim), commander => commander.Wanted, doubles: false);

    /// <summary>
    /// Like <see cref="Fight"/>, for a player without a plan: whenever it looks and some card can be paid for, it taps
    /// any one of those. It takes the advert of every result.
    /// </summary>
    public static BattleRecord Rush(TestGame game, Random whim) =>
        Play(game, () => new Commander(game, Army.Mixed, whim), commander => commander.Affordable, doubles: true);

    private static BattleRecord Play(
        TestGame game, Func<Commander> enlist, Func<Commander, Func<BattleCardView?>> tactic, bool doubles)
    {
        var (epoch, battle) = (game.State.Upgrade.EpochLevel, game.State.Player.BattleID);
        game.StartBattle();
        var commander = enlist();
        var (isWon, isOver) = (false, true);
        try
        {
            isWon = game.Fight(tactic(commander), within: Patience) == DuelResult.PlayerWin;
        }
        catch (TimeoutException)
        {
            // Neither side can win: the player gives up, and the record shows how long it held on.
            isOver = false;
        }

        var seconds = game.TickCount * DuelData.DefaultTickDuration / 1000.0;
        var record = new BattleRecord(epoch, battle, isWon, seconds, game.BattleGold.Amount, commander._largestCrowd);
        if (isOver)
            game.Collect(doubles);
        else
            game.GiveUp();
        return record;
    }

    private BattleCardView? Wanted()
    {
        if (!IsReady())
            return null;

        var choices = Enumerable.Range(0, _cards.Count).Where(card => _shares[card] > 0);
        var choice = IsGateUndefended ? choices.First() : choices.MinBy(card => (_spent[card] + PriceOf(card) / 2.0) / _shares[card]);
        if (_game.Resource < PriceOf(choice))
            return null;

        _spent[choice] += PriceOf(choice);
        return _cards[choice];
    }

    private BattleCardView? Affordable()
    {
        if (!IsReady())
            return null;

        var affordable = Enumerable.Range(0, _cards.Count).Where(card => PriceOf(card) <= _game.Resource).ToList();
        return affordable.Count > 0 ? _cards[affordable[_whim.Next(affordable.Count)]] : null;
    }

    /// <summary>Whether the player looks at the cards now; after a look, they look away for a moment.</summary>
    private bool IsReady()
    {
        if (_game.TickCount < _busyUntilTick)
            return false;

        _busyUntilTick = _game.TickCount + _whim.Next(15, 45);
        _largestCrowd = Math.Max(_largestCrowd, Fighters.Concat(Enemies).Count(unit => !unit.IsDead));
        return true;
    }

    private int PriceOf(int card) => _cards[card].CardData.Price;
}
