/*
 * Sets up a small playable scene: the first epoch's light and scenery, a camera placed at the
 * battlefield's main view, and the player's tower and unit. A button then musters the enemy
 * through the same method.
 */
namespace Varnok.Content.TowerGame;

/// <summary>A Flint Age figure in its valley, and a button that calls up the enemy.</summary>
internal static class StandInScene
{
    public static void Show()
    {
        var epoch = EpochArts.All[0];
        epoch.Lightings[0].ApplyTo(RenderSettings.Current);
        Scenes.Add(epoch.Scenery());

        var view = Battlefield.MainView;
        var camera = Scenes.Create("Camera").Add(new Camera { FieldOfView = view.FieldOfView });
        (camera.Transform.Position, camera.Transform.Rotation) = (view.Position, view.Rotation);

        Muster(epoch, Team.Player);
        var canvas = Widgets.NewCanvas("Start");
        canvas.AddPlainButton(new ButtonLook(Tone.Go, "Battle")).At(0.5f, 0.8f, 520, 180).Clicked += () =>
        {
            // Hiding the canvas takes the button away, so the enemy is mustered once. The horn
            // plays from the camera's object because the canvas is switched off.
            Muster(epoch, Team.Enemy);
            camera.SceneObject.Add(new AudioSource { Clip = EventSounds.BattleHorn }).Play();
            canvas.SceneObject.SetActive(false);
        };
        Scenes.Add(canvas.SceneObject);
    }

    private static void Muster(EpochArt epoch, Team team)
    {
        // The offset is turned with the team's facing, which puts each unit two steps behind the
        // origin on its own side.
        var facing = Battlefield.Facing(team);
        epoch.Tower.Model(team).Instantiate(Battlefield.TowerPosition(team), facing);
        epoch.Units[0].Model(team).Instantiate(new Vector3(0, 0, -2).Rotated(facing), facing);
    }
}
