using Varnok.Squad;

namespace Varnok.Players;

/// <summary>How one building went. A try ends when every unit that fought there has fallen.</summary>
public sealed record SquadFight(int Level, int Building, double Seconds, int Tries, int Losses, long Cash, string Squad);

/// <summary>Plays the squad game by clicks, building after building; each kind of player decides what to hire and when.</summary>
public abstract class ScriptedSquadPlayer(TestSquadGame game)
{
    protected const double GlanceSeconds = 2;
    protected const double ClickSeconds = 0.4;
    private const double LongestFight = 600;

    protected TestSquadGame Game => game;

    protected bool HasRoom => game.App.controller.levelController.SelectPlayerPlaceConrtroller() is not null;

    /// <summary>Plays until it has left the last building of the last level.</summary>
    public List<SquadFight> PlayAllLevels()
    {
        List<SquadFight> fights = [];
        do
            fights.Add(PlayBuilding());
        while (game.App.model is not { Level: 0, Building: 0 });
        return fights;
    }

    /// <summary>Plays the buildings of the current level, and leaves it.</summary>
    public List<SquadFight> PlayLevel()
    {
        var level = game.App.model.Level;
        List<SquadFight> fights = [];
        do
            fights.Add(PlayBuilding());
        while (game.App.model.Level == level && game.App.model.Building > 0);
        return fights;
    }

    /// <summary>Plays the current building until its next button can be pressed, and presses it.</summary>
    public SquadFight PlayBuilding()
    {
        var (model, start) = (game.App.model, Time.Now);
        HashSet<PlayerView> fielded = [];
        var (tries, fighting) = (1, false);
        while (game.NextButton is null)
        {
            if (Time.Now - start > LongestFight)
                throw new TimeoutException(
                    $"Building {model.Building} of level {model.Level} is not cleared after {LongestFight} s.");

            var squad = game.Squad;
            fielded.UnionWith(squad);
            if (game.App.controller.IsLevelStarted && (fighting, squad.Count > 0) is (false, true) or (true, false))
            {
                fighting = !fighting;
                if (!fighting)
                    tries++;
            }

            Move(wipedOut: game.App.controller.IsLevelStarted && !fighting && tries > 1);
            fielded.UnionWith(game.Squad);
        }

        var units = string.Join(' ', game.Squad.CountBy(unit => unit.model.GetID).Select(kind => $"{kind.Value}×{kind.Key}"));
        var fight = new SquadFight(
            model.Level, model.Building, Time.Now - start, tries, fielded.Count - game.Squad.Count, game.Cash, units);
        game.Settle();
        game.Click(game.NextButton);
        game.Settle();
        return fight;
    }

    /// <summary>One hire, one press of the start button, or a look at the fight.</summary>
    /// <param name="wipedOut">Every unit that fought here has fallen, and none has come in since.</param>
    protected abstract void Move(bool wipedOut);

    protected void Hire(int kind)
    {
        game.Hire(kind);
        game.Run(ClickSeconds);
    }
}
