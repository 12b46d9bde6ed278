/*
 * Stages both teams in mid-fight so that the interesting instant falls just before the picture.
 * Build places scenery, towers and units, picks a camera, and starts tasks that it does not wait
 * for. Those tasks count their delays back from Moment, so strikes, background effects and
 * explosions are all under way when Seconds is reached. Changing Moment shifts them together;
 * changing Seconds alone shifts the picture against them.
 */
using Varnok.Content;
using Varnok.Content.TowerGame;

namespace Varnok.Gallery;

/// <summary>
/// A staged moment of battle. Options: <c>late</c> for the second lighting; <c>second</c>, <c>close</c> or <c>back</c> for
/// the other cameras; <c>ambience</c> to set off every background effect; <c>fall</c> for the enemy tower's explosions.
/// </summary>
internal sealed class BattlefieldExhibit : EpochExhibit
{
    /// <summary>
    /// Seconds after the start at which the striking units land their blow; the picture follows
    /// 0.12 s later.
    /// </summary>
    private const float Moment = 2.5f;

    /// <summary>
    /// Unit is an index into the epoch's units, so at least three are needed. Back is the distance
    /// behind the middle of the field, before turning to the team's facing.
    /// </summary>
    private static readonly (int Unit, float X, float Back, bool Fights)[] Ranks =
    [
        (0, -2.4f, 1, true), (0, 2.3f, 1, true), (2, 0, 2.3f, true), (1, -2.6f, 4.2f, true), (1, 2.3f, 4.4f, true),
        (0, 0.9f, 6.8f, false),
    ];

    public override double Seconds => Moment + 0.12;

    public override void Build()
    {
        Epoch.Lightings[Has("late") ? 1 : 0].ApplyTo(RenderSettings.Current);
        Scenes.Add(Epoch.Scenery());
        foreach (var team in Teams)
        {
            var facing = Battlefield.Facing(team);
            Put(Epoch.Tower.Model(team), Battlefield.TowerPosition(team), facing);
            foreach (var (index, (unit, x, back, fights)) in Ranks.Index())
            {
                // The enemy's ranks are mirrored and drawn in by 5%, so -2.4 becomes 2.28 before
                // the turn.
                var spot = new Vector3(team == Team.Player ? x : -x * 0.95f, 0, -back).Rotated(facing);
                // Alternate ranks strike, and the team's number shifts the pattern. The other
                // fighters begin their attack at 2.4 s.
                Act(Epoch.Units[unit], Put(Epoch.Units[unit].Model(team), spot, facing), fights,
                    strikes: (index + (int)team) % 2 == 0).Forget();
            }
        }

        // The first match wins, so second beats close, and close beats back.
        var view = Has("second") ? Battlefield.SecondView
            : Has("close") ? Behind(Team.Player)
            : Has("back") ? Behind(Team.Enemy)
            : Battlefield.MainView;
        AddCamera(view.Position, view.Target, view.FieldOfView);
        if (Has("ambience"))
            ShowAmbience(Epoch.Ambience()).Forget();
        if (Has("fall"))
            ShowFall().Forget();
    }

    private static Viewpoint Behind(Team team)
    {
        // The offset is the place of the fifth rank, 2.3 across and 4.4 back. Eye and target get
        // the same shift and turn, which keeps the angle of the close-up.
        var (view, unit, facing) = (Battlefield.CloseUp(2.1f), new Vector3(2.3f, 0, -4.4f), Battlefield.Facing(team));
        return new Viewpoint((view.Position + unit).Rotated(facing), (view.Target + unit).Rotated(facing), view.FieldOfView);
    }

    private static async Task Act(UnitArt art, SceneObject model, bool fights, bool strikes)
    {
        var animator = model.Require<Animator>();
        animator.SetFloat(ParameterId.Of(BattleGraph.Speed), fights ? 0 : art.WalkSpeed);
        animator.SetBool(ParameterId.Of(BattleGraph.Aim), fights);
        if (!fights)
            return;

        // A striker starts early by its own StrikeTime, so fast and slow attacks both land at
        // Moment.
        await Frames.Delay(Moment - (strikes ? art.StrikeTime : 0.1f));
        animator.SetTrigger(ParameterId.Of(BattleGraph.Attack));
        await Frames.Delay(art.StrikeTime);

        // Read after the delay, when the model is in its striking pose.
        var (point, facing) = (model.Transform.TransformPoint(art.AttackPoint), model.Transform.Rotation);
        if (art.Muzzle is { } muzzle)
            Play(muzzle, point, facing);
        if (art.Projectile is null)
        {
            Play(art.Impact, point, facing);
            return;
        }

        // The impact is shown 4 units ahead at height 1 without waiting for the shot, so that one
        // picture holds both.
        Play(art.Impact, point.WithY(1) + model.Transform.Forward * 4, facing);
        // The loop has no end of its own. At 14 units per second the shot is about 1.7 units out
        // when the picture is taken.
        for (var shot = Put(art.Projectile.Model(), point, facing).Transform; ; await Frames.Yield())
            shot.Position += shot.Forward * 14 * Time.Delta;
    }

    private static async Task ShowAmbience(Ambience ambience)
    {
        await Frames.Delay(Moment - 0.9f);
        foreach (var burst in ambience.Bursts)
            Array.ForEach(burst.Spots, spot => Play(burst.Effect, spot, Quaternion.Identity));
        foreach (var flight in ambience.Flights)
        {
            var flyer = flight.Create();
            // Starts 35% along the route, so the flyer is well inside it at the picture.
            Put(flyer.SceneObject, Vector3.Lerp(flight.From, flight.To, 0.35f), flyer.Transform.Rotation);
            flyer.Play();
        }
    }

    private static void Play(Effect effect, Vector3 position, Quaternion rotation) =>
        Put(effect.Create(playOnWake: true).SceneObject, position, rotation);

    private async Task ShowFall()
    {
        // The first explosion comes at 1.45 + 0.2 = 1.65 s and the fifth at 2.45 s; a sixth would
        // miss the picture at 2.62 s.
        await Frames.Delay(Moment - 1.05f);
        foreach (var (point, effect) in Epoch.Tower.Explosions)
        {
            await Frames.Delay(0.2f);
            Play(effect, Battlefield.TowerPosition(Team.Enemy) + point, Quaternion.Identity);
        }
    }
}
