/*
 * Assembles the game's scene from a catalog. Start registers a builder under the scene's path and
 * loads it, and Build creates the stage, the interface, the camera rig and the game object, then
 * joins them through ApplicationContext. Build wires references and places nothing of a level,
 * whose street waits in the catalog as a skin. The stage's art gives the camera, the places and
 * the entrances, so these agree with each other.
 */
using Varnok.Squad;

namespace Varnok.Content.SquadGame;

/// <summary>The squad game's one scene.</summary>
public static class SquadScene
{
    private const string Path = "Squad";

    /// <summary>Starts the squad game in the running world.</summary>
    /// <exception cref="ContentException">A table cannot be read or holds a mistake.</exception>
    public static void Start() => Start(SquadCatalog.Load());

    /// <summary>
    /// Takes a catalog that is already loaded, so a caller can read the tables once and start from
    /// them again.
    /// </summary>
    public static void Start(SquadCatalog catalog)
    {
        // Registration comes first, because Load finds the scene by this path. The builder keeps
        // hold of the catalog and makes fresh objects when it is called.
        Scenes.Register(Path, () => Build(catalog));
        Scenes.Load(Path);
    }

    internal static SceneObject[] Build(SquadCatalog catalog)
    {
        var stage = SquadArt.Stage();
        var (hud, cash) = SquadHud.Build();
        var popups = SquadWindows.Build();
        var camera = CameraRig(stage);
        // Carries the standing places, the entrances and the SquadController, so moving this one
        // object moves the whole formation.
        var anchor = new SceneObject("Squad");
        var game = new SceneObject("Game");

        game.Add(new AudioSource { Clip = SquadSounds.Street, Loop = true, PlayOnEnable = true });
        // The inner Add calls are arguments, so the settings, model, view and controllers are
        // attached before the context itself. The nested braces on balanceModel and cash fill
        // objects that GameModel has already made, and would fail if either were null.
        game.Add(new ApplicationContext
        {
            gameSettings = game.Add(new GameSettings { spawnEnemies = true, spawnWeapon = true }),
            globalConfigs = game.Add(new GlobalConfigs
            {
                playerConfigs = [.. catalog.Squad],
                enemyConfigs = [.. catalog.Enemies],
                levelsConfigs = [.. catalog.Levels],
            }),
            model = game.Add(new GameModel { balanceModel = { cash = { Config = catalog.Cash } } }),
            view = game.Add(new GameView
            {
                gameHud = hud,
                _playerBase = UnitTemplates.PlayerBase(),
                _enemyBase = UnitTemplates.EnemyBase(),
            }),
            controller = game.Add(new GameController
            {
                balanceController = game.Add(new BalanceController { balanceView = game.Add(new BalanceView { balanceHud = cash }) }),
                levelController = game.Add(new LevelController
                {
                    playerPlacesHolder = LevelTemplates.AddPlaces(anchor, stage.Places, stage.Marker, forEnemies: false),
                    playerBirthPlacesHolder = AddEntrances(anchor, stage.Entrances),
                }),
                saveSystem = game.Add<SaveSystemController>(),
                popupWindowController = popups,
                cameraController = camera,
                squadController = anchor.Add<SquadController>(),
            }),
        });
        // Only the roots are listed, as children come along with their parents. The unit bases and
        // the popup windows are templates, held by reference.
        return [game, anchor, camera.SceneObject, hud.SceneObject, popups.SceneObject];
    }

    /// <summary>The rig stands on the squad's stop, and carries the camera at its distance.</summary>
    private static CameraController CameraRig(StageArt stage)
    {
        var (rig, view) = (new SceneObject("Camera rig"), stage.Camera);
        var lens = rig.AddChild("Camera", view.Position);
        lens.Transform.LocalRotation = view.Rotation;
        // Draws all layers but the preview layer, which belongs to the shop's camera. Without the
        // inversion the scene would show nothing but previews.
        var camera = lens.Add(new Camera { FieldOfView = view.FieldOfView, LayerMask = ~(1 << PlayerShopView.PreviewLayer) });
        // Receives both of the stage's views, the normal one that the lens starts from and the one
        // for the open shop.
        lens.Add(new StageLens { camera = camera, close = view, wide = stage.ShopCamera });
        // The controller sits on the rig and not on the lens, so that the lens keeps its own
        // offset and rotation when the rig moves.
        return rig.Add<CameraController>();
    }

    /// <summary>
    /// Adds one plain child at each point, relative to the anchor; no points give an empty holder.
    /// </summary>
    private static Transform AddEntrances(SceneObject anchor, Vector3[] points)
    {
        var holder = anchor.AddChild("Entrances");
        foreach (var point in points)
            holder.AddChild("Entrance", point);
        return holder.Transform;
    }
}
