/*
 * Builds the pair of mirrored health bars. AddTowerBars calls AddSide once for each tower and
 * stores the returned fill and label in the view, which needs both to show a change. The swords
 * are added last, so that they lie over the bars.
 */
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
        // The bars end at 454 and begin again at 526 of the 980 units, and the swords, 104 wide,
        // cover that gap of 72 with 16 to spare on each side.
        view.AddIcon(Icons.Swords).Sized(104, 104);
        return view;
    }

    private static (Image Fill, Label Text) AddSide(this BattleHpBarView view, Tone tone, Alignment side)
    {
        // The sign turns an offset towards the middle on either side: 44 moves the left bar right
        // and the right bar left, while -70 pushes the tower icon outwards.
        var (inwards, from) = side == Alignment.Left ? (1, FillMode.FromLeft) : (-1, FillMode.FromRight);
        var bar = view.AddBar(tone, Height, from).WithTrail();
        bar.Docked(side, 410, Height, x: inwards * 44);
        var text = bar.AddLabel("", 40).Inset(left: 30, right: 30);
        bar.AddIcon(Icons.Tower, tone.Color.Lighter(0.55f)).Docked(side, 92, 92, x: inwards * -70, y: 4).JumpingWith(text, 0.25f);
        return (bar.Fill, text);
    }
}
