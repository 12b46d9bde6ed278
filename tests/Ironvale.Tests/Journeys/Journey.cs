using Varnok.Players;
using Varnok.ToolKit;
using Varnok.UI;

namespace Varnok.Ironvale.Tests;

/// <summary>What the journeys share: a game on the small campaign, and readings of its screen.</summary>
internal static class Journey
{
    public static TestGame Veteran(long gold = 0, int epoch = 0, int battle = 0) =>
        new(SmallCampaign.Tables, SavedGame.Veteran(gold, epoch, battle));

    public static TestGame InBattle()
    {
        var game = Veteran();
        game.StartBattle();
        return game;
    }

    extension(TestGame game)
    {
        public string ShownGold => game.Hud.goldCounter.softText.Text;

        public string ShownBattle => game.Hud.BattleNumber.text.Text;

        public string ShownSpeed => game.Hud.BattleSpeed.scaleText.Text;

        public IReadOnlyList<Unit> Fighters => game.Scene.battle.FirstPlayer.UnitFactory.Instances;

        public IReadOnlyList<Unit> Enemies => game.Scene.battle.SecondPlayer.UnitFactory.Instances;

        public Tower OwnTower => game.Scene.battle.FirstPlayer.TowerFactory.Instances[0];

        /// <summary>Whether the menu's upgrades button, the upgrade tab and the evolution tab have their dots.</summary>
        public (bool Menu, bool Upgrade, bool Evolution) Dots => (
            HasDot(game.Menu.ScrollSequence.GetButton(game.Upgrades)),
            HasDot(game.Upgrades.ScrollSequence.GetButton(game.UpgradePage)),
            HasDot(game.Upgrades.ScrollSequence.GetButton(game.EvolutionPage)));

        /// <summary>Plays half a second and returns how many times faster than normal the battle ran.</summary>
        public double MeasureSpeed()
        {
            var before = game.TickCount;
            game.Run(0.5);
            return Math.Round((game.TickCount - before) / 50.0);
        }

        public void BuyUntilAKill()
        {
            game.RunUntil(() => game.Resource >= 6);
            game.Click(game.Cards[0]);
            game.Click(game.Cards[0]);
            game.RunUntil(() => game.BattleGold > BigResource.Zero);
        }

        public void DoubleClick(Vector2 place)
        {
            game.Click(place);
            game.Tap(place);
        }
    }

    private static bool HasDot(IScrollSequenceButtonView button) => button.SequenceFlags.HasFlag(ScrollSequenceButtonViewFlags.HasNew);
}
