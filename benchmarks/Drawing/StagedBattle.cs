/*
 * Builds a fixed battle scene and keeps it busy without any game logic. The constructor sets up
 * light, scenery, camera, towers, the light units and the HUD; a later call to start the fighting
 * adds the heavy units and sets off an endless loop. That loop is paced by frame delays and cycles
 * by its counter through blows, voices, shots and replacements, so nothing depends on chance. The
 * table of units, by team and place, is what lets a replacement find the unit it removes.
 */
using Varnok.Content;
using Varnok.Content.TowerGame;

namespace Varnok.Benchmarks;

/// <summary>
/// As much to draw as a large battle has, and always the same: forty marching units, the fallen replaced, shots flying, blows
/// struck and heard, and a HUD. The heavy units come last, so that the first of their kind can be measured as it arrives.
/// </summary>
internal sealed class StagedBattle
{
    private const int UnitsOfASide = 20;
    private const float Pause = 0.1f;

    /// <summary>
    /// The first index is the team's numeric value, so the teams must be numbered 0 and 1. Heavy
    /// places stay null until the fighting starts.
    /// </summary>
    private readonly SceneObject?[,] _units = new SceneObject?[2, UnitsOfASide];

    private static EpochArt Epoch => EpochArts.All[0];

    public StagedBattle()
    {
        Epoch.Lightings[0].ApplyTo(RenderSettings.Current);
        Scenes.Add(Epoch.Scenery());

        var view = Battlefield.MainView;
        var camera = Scenes.Create("Camera").Add(new Camera { FieldOfView = view.FieldOfView });
        (camera.Transform.Position, camera.Transform.Rotation) = (view.Position, view.Rotation);

        foreach (var team in Enum.GetValues<Team>())
        {
            Epoch.Tower.Model(team).Instantiate(Battlefield.TowerPosition(team), Battlefield.Facing(team));
            Muster(team, heavy: false);
        }

        AddHud();
    }

    /// <summary>Brings in the heavy units, the first of their kind, and starts the fighting.</summary>
    public void Fight()
    {
        foreach (var team in Enum.GetValues<Team>())
            Muster(team, heavy: true);
        // The loop has no end, so it is left running rather than awaited.
        KeepFighting().Forget();
    }

    private void Muster(Team team, bool heavy)
    {
        for (var i = 0; i < UnitsOfASide; i++)
        {
            if (IsHeavy(i) == heavy)
                Spawn(team, i);
        }
    }

    /// <summary>
    /// Of places 0 to 19 this picks 7 and 17: two heavy and eighteen light units a side.
    /// </summary>
    private static bool IsHeavy(int place) => place % 10 == 7;

    private void Spawn(Team team, int place)
    {
        // Heavy places take the third unit of the epoch, the others alternate between the first
        // two by even and odd place.
        var art = Epoch.Units[IsHeavy(place) ? 2 : place % 2];
        var facing = Battlefield.Facing(team);
        // Five to a row, 1.5 apart, in rows 1.6 apart, then turned to the team's facing. Place 7
        // is column 2 of row 1, so x is 0 and z is -2.4 before the turn; the row relies on
        // whole-number division.
        var spot = new Vector3(place % 5 * 1.5f - 3, 0, -0.8f - place / 5 * 1.6f).Rotated(facing);
        var unit = art.Model(team).Instantiate(spot, facing);
        unit.Require<Animator>().SetFloat(ParameterId.Of(BattleGraph.Speed), art.WalkSpeed);
        _units[(int)team, place] = unit;
    }

    /// <summary>A blow with its sound every pause, a shot every third and a fallen unit replaced every fifth.</summary>
    private async Task KeepFighting()
    {
        var blows = Epoch.Units.Select(unit => unit.Impact.Create().Instantiate(Vector3.Up, Quaternion.Identity)).ToArray();
        // Eight voices taken in turn give each sound about 0.8 seconds before its voice is used
        // again.
        var voices = Enumerable.Range(0, 8).Select(_ => Scenes.Create("Voice").Add(new AudioSource { SpatialBlend = 1 })).ToArray();
        // Throws if no unit has a projectile, which is why the shot can rely on there being one.
        var shooter = Epoch.Units.First(unit => unit.Projectile is not null);
        for (var i = 0; ; i++)
        {
            var (unit, at) = (Epoch.Units[i % Epoch.Units.Count], new Vector3(i % 7 - 3, 1, 0));
            blows[i % blows.Length].Transform.Position = at;
            blows[i % blows.Length].Play();
            Sound(voices[i % voices.Length], i % 3 == 0 ? shooter.LaunchSound : unit.HitSound, at);
            // Not awaited, so that a shot's flight overlaps the blows and shots that follow.
            if (i % 3 == 0)
                Shoot(shooter, i).Forget();
            // Teams alternate and the place moves on every tenth beat: beat 0 replaces place 0 of
            // team 0, beat 5 place 0 of team 1, beat 10 place 1 of team 0. All forty are replaced
            // in 200 beats.
            if (i % 5 == 0)
                Replace((Team)(i / 5 % 2), i / 10 % UnitsOfASide);
            await Frames.Delay(Pause);
        }
    }

    private static void Sound(AudioSource voice, AudioClip clip, Vector3 at)
    {
        voice.Transform.Position = at;
        voice.Clip = clip;
        voice.Play();
    }

    private static async Task Shoot(UnitArt shooter, int shot)
    {
        var (from, to) = (Battlefield.TowerPosition(Team.Player) * 0.3f, Battlefield.TowerPosition(Team.Enemy) * 0.3f);
        var projectile = Scenes.Add(shooter.Projectile!.Model());
        projectile.Transform.Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateLookAt(from, to, Vector3.Up));
        // The flight advances by frames, not by time, and lasts about thirty of them.
        for (var t = 0f; t < 1; t += 1 / 30f)
        {
            // The shot's number picks one of five lanes, x from -2 to 2. The added height is 1 at
            // both ends and 1.5 halfway.
            projectile.Transform.Position = Vector3.Lerp(from, to, t).WithX(shot % 5 - 2) + Vector3.Up * (1 + 2 * t * (1 - t));
            await Frames.Yield();
        }

        projectile.Destroy();
    }

    private void Replace(Team team, int place)
    {
        // Destroyed before spawning, because the spawn overwrites the reference to the old unit.
        _units[(int)team, place]?.Destroy();
        Spawn(team, place);
    }

    private static void AddHud()
    {
        var hud = Widgets.NewCanvas("HUD");
        foreach (var (x, y) in new[] { (0.2f, 0.04f), (0.58f, 0.04f), (0.18f, 0.16f), (0.5f, 0.8f) })
            hud.AddGroup().At(x, y, 320, 84).AddCounter(Icons.Coin, "12.5K");
        foreach (var (x, y) in new[] { (0.92f, 0.04f), (0.84f, 0.16f), (0.86f, 0.8f) })
            hud.AddPlainButton(ButtonLook.Round(Tone.Panel, Icons.Pause)).At(x, y, 120, 120);
        hud.AddGroup().At(0.5f, 0.1f, 1000, 56).AddBar(Tone.Go);
        foreach (var (index, unit) in Epoch.Units.Index())
        {
            var card = hud.AddCard().At(0.24f + index * 0.26f, 0.91f, 260, 300);
            card.AddGroup().Inset(20, 80, 20, 20).AddPortrait(unit.Portrait, Palette.Card);
            card.AddLabel("12").Band(Alignment.Bottom, 80);
        }

        Scenes.Add(hud.SceneObject);
    }
}
