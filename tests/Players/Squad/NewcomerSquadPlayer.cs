namespace Varnok.Players;

/// <summary>
/// Plays as someone new to the game: after reading the shop, it hires the kind the hint points at, then only the free kind,
/// and presses "Attack!" as soon as it shows. It hires until then, and after its squad has fallen fills every place again; it
/// adds nobody to a squad that is still fighting.
/// </summary>
public sealed class NewcomerSquadPlayer(TestSquadGame game) : ScriptedSquadPlayer(game)
{
    private const int FreeKind = 0;

    private bool _refilling;

    /// <summary>How long it reads the shop before its first hire, while enemies gather on the building.</summary>
    public double ReadingSeconds { get; init; } = 20;

    protected override void Move(bool wipedOut)
    {
        if (Game.App.controller.IsTutorial && Time.Now < ReadingSeconds)
            Game.Run(ReadingSeconds - Time.Now);

        _refilling = HasRoom && (_refilling || wipedOut || !Game.App.controller.IsLevelStarted);
        if (Game.StartButton is not null)
        {
            Game.StartFight();
            Game.Settle();
            _refilling = false;
        }
        else if (_refilling)
        {
            Hire(HintedKind() ?? FreeKind);
        }
        else
        {
            Game.Run(GlanceSeconds);
        }
    }

    private int? HintedKind()
    {
        var kind = Game.Slots.FindIndex(slot => slot.tutorialSignController.SceneObject.ActiveSelf);
        return Game.App.controller.IsTutorial && kind >= 0 ? kind : null;
    }
}
