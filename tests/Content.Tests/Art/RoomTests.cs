/*
 * Checks that no fighter or unit reaches farther over the ground than its room: one shared room in
 * the squad game, each unit's own radius in the tower game.
 */
using Varnok.Content.SquadGame;
using Varnok.Content.TowerGame;

namespace Varnok.Content.Tests;

public class RoomTests
{
    [Fact]
    public void Every_squad_fighter_stands_and_runs_within_its_room_on_the_ground()
    {
        var fighters = SquadArt.Fighters.Select(fighter => (Name: fighter.Key, fighter.Value().Reach));

        // Comparing with an empty list makes a failure print the name and reach of each offender.
        Assert.Equal([], fighters.Where(body => body.Reach > UnitTemplates.Room).Select(body => $"{body.Name} {body.Reach:0.00}"));
    }

    [Fact]
    public void Every_tower_game_unit_stands_and_walks_within_its_room_on_the_ground()
    {
        var units = EpochArts.All.SelectMany(epoch => epoch.Units);

        Assert.Equal([], units.Where(unit => unit.Reach > unit.Radius).Select(unit => $"{unit.Name} {unit.Reach:0.00}"));
    }

    [Fact]
    public void A_weapon_held_out_may_reach_past_the_room_but_a_shield_may_not()
    {
        Shape pole = [Shapes.Box(0.1, 0.1, 3, Palette.Wood)];
        var bare = new Figure(Team.Player).Attacking(Clips.Overarm).Reach();

        // A pole in the right hand, or in the left with a tip, leaves the reach alone; without a
        // tip it counts like a shield.
        Assert.Equal(bare, new Figure(Team.Player).Holding(pole).Attacking(Clips.Overarm).Reach(), 3);
        Assert.Equal(bare, new Figure(Team.Player).HoldingLeft(pole, tip: (0, 0, 1)).Attacking(Clips.Overarm).Reach(), 3);
        Assert.True(new Figure(Team.Player).HoldingLeft(pole).Attacking(Clips.Overarm).Reach() > bare + 0.5);
    }
}
