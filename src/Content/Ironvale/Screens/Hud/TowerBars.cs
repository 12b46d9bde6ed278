using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>The two towers' hit points, the player's on the left, with crossed swords between them.</summary>
internal static class TowerBars
{
    private const float Height = 62;

    public static BattleHpBarView AddTowerBars(this InfoScreen screen)
    {
        var view = screen.AddGroup("Towers").At(0.5f, 0.10f, 980, Height)
            .AddView(new BattleHpBarView { S = new BattleHpBarViewSettings() }, Transition.FromTop);
        (view.playerBar, view.playerText) = view.AddSide(Tone.Player, Alignment.Left);
        (view.enemyBar, view.enemyText) = view.AddSide(Tone.Enemy, Alignment.Right);
        view.AddIcon(Icons.Swords).Sized(104, 104);
        return view;
    }

    private static (Image Fill, Label Text) AddSide(this BattleHpBarView view, Tone tone, Alignment side)
    {
        var isLeft = side == Alignment.Left;
        var bar = view.AddBar(tone, Height, isLeft ? FillMode.FromLeft : FillMode.FromRight).WithTrail().Docked(side, 470, Height);
        var text = bar.AddLabel("", 40).Inset(left: 70, right: 70);
        bar.AddIcon(Icons.Tower, tone.Color.Lighter(0.55f)).Docked(side, 92, 92, x: isLeft ? -26 : 26, y: 4).JumpingWith(text, 0.25f);
        return (bar.Fill, text);
    }
}
