using Varnok.Squad;

namespace Varnok.Players;

/// <summary>How one building went.</summary>
public sealed record SquadFight(int Level, int Building, double Seconds, int Losses, long Cash, string Squad);

/// <summary>
/// Plays the squad game by clicks, looking at it every two seconds. It fills a free place with the dearest kind it can pay for,
/// and falls back on the free kind only while the squad is small.
/// </summary>
public sealed class SquadPlayer(TestSquadGame game)
{
    private const double GlanceSeconds = 2;
    private const double ClickSeconds = 0.4;
    private const double LongestFight = 600;

    /// <summary>Below this size it takes the free kind rather than save up.</summary>
    public int SmallestSquad { get; init; } = 6;

    /// <summary>It hires nothing dearer.</summary>
    public int PriceLimit { get; init; } = int.MaxValue;

    /// <summary>Plays until it has left the last building of the last level.</summary>
    public List<SquadFight> PlayAllLevels()
    {
        List<SquadFight> fights = [];
        do
            fights.Add(PlayBuilding());
        while (game.App.model is not { Level: 0, Building: 0 });
        return fights;
    }

    /// <summary>Plays the current building until its next button can be pressed, and presses it.</summary>
    public SquadFight PlayBuilding()
    {
        var (model, start) = (game.App.model, Time.Now);
        HashSet<PlayerView> fielded = [];
        while (game.NextButton is null)
        {
            if (Time.Now - start > LongestFight)
                throw new TimeoutException(
                    $"Building {model.Building} of level {model.Level} is not cleared after {LongestFight} s.");

            fielded.UnionWith(game.Squad);
            if (KindToHire() is { } kind)
            {
                game.Hire(kind);
                fielded.UnionWith(game.Squad);
                game.Run(ClickSeconds);
            }
            else if (game.StartButton is not null)
            {
                game.StartFight();
                game.Settle();
            }
            else
            {
                game.Run(GlanceSeconds);
            }
        }

        var squad = string.Join(' ', game.Squad.CountBy(unit => unit.model.GetID).Select(kind => $"{kind.Value}×{kind.Key}"));
        var fight = new SquadFight(model.Level, model.Building, Time.Now - start, fielded.Count - game.Squad.Count, game.Cash, squad);
        game.Settle();
        game.Click(game.NextButton);
        game.Settle();
        return fight;
    }

    private int? KindToHire()
    {
        var (kind, config) = TestSquadGame.Catalog.Squad.Index().Last(offer => offer.Item.price <= Math.Min(game.Cash, PriceLimit));
        var hasRoom = game.App.controller.levelController.SelectPlayerPlaceConrtroller() is not null;
        return hasRoom && (config.price > 0 || game.Squad.Count < SmallestSquad) ? kind : null;
    }
}
