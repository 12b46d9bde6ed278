using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>The advert that unlocks the speed-up, and the switch with its countdown that then takes the advert's place.</summary>
internal static class SpeedControl
{
    private const float Width = 280;
    private const float Height = 116;

    // No fading: the debug menu owns this view's opacity.
    private static readonly Transition Growing = new(Animators.Scale(1, 0.28f, Ease.OutBack), Animators.Scale(0, 0.14f, Ease.InQuad));

    public static BattleSpeedView AddSpeedControl(this InfoScreen screen)
    {
        var view = screen.AddView(new BattleSpeedView(), Growing).At(0.84f, 0.16f, Width, Height, Alignment.TopRight);
        view.S = new BattleSpeedViewSettings { SizeDuration = 0.25f, SizeEase = Ease.OutQuad };

        view.unlockView = view.AddView(Transition.Spring).Sized(Width, Height);
        view.unlockBtn = view.unlockView.AddAdvertButton("Speed", fontSize: TextSize.Body);

        view.switchView = view.AddView(Transition.Spring).Sized(Width, Height);
        var clock = view.switchView.AddWell(0.75f).Band(Alignment.Bottom, 84, y: -54, margin: 36);
        view.timer = clock.AddTimer().Band(Alignment.Bottom, 50, y: 3, margin: 12);
        view.switchBtn = view.switchView.AddButton(new ButtonLook(Tone.Player, "x1", Icons.Speed));
        view.scaleText = view.switchBtn.Face.Label;
        return view;
    }
}
