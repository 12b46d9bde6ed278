/*
 * Uses the entries of the debug menu as a tester would and checks their effect on the screen, the
 * sound and the saved game. Use makes one round trip through the menu, and the test then reads the
 * result from the running game, from the save or from a restarted game.
 */
using Varnok.Players;
using Varnok.ToolKit;
using Varnok.UI;

namespace Varnok.Ironvale.Tests;

public sealed class DebugMenuJourneys
{
    private static DebugScreen Menu => Scenes.Find<DebugScreen>()!;

    private static DebugToggleButton SoundSwitch =>
        Scenes.FindAll<DebugToggleButton>(includeInactive: true).Single(toggle => toggle.NiceName == "Disable Sound");

    [Fact]
    public void Unlimited_cash_buys_anything_and_leaves_the_saved_gold_alone()
    {
        using var game = Journey.Veteran(gold: 7);
        Use(game, "Unlimited Cash");
        Assert.Equal("1lj", game.ShownGold);
        game.Tap(Places.UpgradesPage);
        game.BuyUnit(2);

        // The same entry switches the cash off again. The 7 gold come back untouched, while the
        // unit bought in between stays unlocked.
        Use(game, "Unlimited Cash");

        var saved = SavedGame.Read();
        Assert.Equal(("7", new BigResource(7)), (game.ShownGold, saved.Soft.Gold));
        Assert.Equal(UnitUpgradeState.Unlocked, saved.Upgrade.Units[2].State);
    }

    [Fact]
    public void The_debug_speed_needs_no_advert_and_adds_a_stage()
    {
        using var game = Journey.Veteran();
        game.Adverts.ShowResult = false;
        Use(game, "Debug Battle Speed");
        game.StartBattle();

        // Each click moves one stage on, and the debug stage sits between 3 and the return to 1.
        // Adverts are set to fail, so a stage that needed one would not be reached.
        foreach (var speed in (float[])[2, 3, game.Scenario.S.DebugSpeedUp, 1])
        {
            game.Click(Places.Speed);
            Assert.Equal(speed, game.MeasureSpeed());
        }
    }

    [Fact]
    public void Disabled_sound_stays_off_in_later_runs_and_its_switch_shows_it_until_it_is_switched_back()
    {
        using var first = Journey.Veteran();
        Assert.False(SoundSwitch.IsActive);
        Use(first, "Disable Sound");
        Assert.Equal(0, AudioListener.Volume);

        using var second = first.Restart();
        // An active switch means that the sound is off, hence volume 0 goes with true.
        Assert.Equal((0, true), (AudioListener.Volume, SoundSwitch.IsActive));
        Use(second, "Disable Sound");
        Assert.Equal((1, false), (AudioListener.Volume, SoundSwitch.IsActive));

        using var third = second.Restart();
        Assert.Equal((1, false), (AudioListener.Volume, SoundSwitch.IsActive));
    }

    [Fact]
    public void The_camera_the_speed_control_and_the_menu_itself_can_be_changed_for_a_picture()
    {
        using var game = Journey.InBattle();
        var view = Camera.Main!.Transform.Position;

        Use(game, "Switch Camera");
        Use(game, "Clean Battle Screen");
        Use(game, "Transparent Debug");

        Assert.NotEqual(view, Camera.Main.Transform.Position);
        Assert.Equal((0, 0), (game.Hud.BattleSpeed.CG.Alpha, Menu.transparentRoot.Alpha));
    }

    private static void Use(TestGame game, string entry)
    {
        game.Tap(Places.Debug);
        // Single throws unless exactly one button bears this name, so a renamed or doubled entry
        // fails here. The menu is closed afterwards so that later taps reach the game.
        game.Click(Scenes.FindAll<DebugButtonBase>().Single(button => button.NiceName == entry));
        game.Tap(Menu.closeBtn);
    }
}
