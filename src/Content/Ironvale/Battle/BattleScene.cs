/*
 * Assembles the objects of one battle from the campaign's tables. Build creates the root with its
 * Battle component, hangs the ground, both sides, the ambience and the cameras below it, and
 * returns it beside the light and the scenery. The player's side gets the towers and units of
 * every epoch, the enemy's only those of the encounter's epoch. Epochs and unit kinds cache their
 * templates, so a second battle fills its tables with the same instances.
 */
using Varnok.Ironvale;
using Varnok.Ironvale.BattleCameras;

namespace Varnok.Content.TowerGame;

/// <summary>The scene of one battle: the enemy's landscape, the cameras, and two sides ready for their towers.</summary>
internal static class BattleScene
{
    public static IEnumerable<SceneObject> Build(Campaign campaign, Encounter encounter)
    {
        var root = new SceneObject("Battle");
        var battle = root.Add(new Battle
        {
            battleCamera = root.Add<BattleCamera>(),
            navigationSurface = Ground(root.AddChild("Ground")),
            tickHandler = root.Add(new TickHandler
            {
                handlers =
                [
                    new FindTargetHandler(), new MoveToTargetHandler(), new CreateAttackHandler(), new AttackHandler(), new OnDeadHandler(),
                ],
            }),
            attackFactory = root.Add(new AttackFactory { data = Attacks(campaign) }),
            firstPlayer = Side(root, Team.Player, campaign.Epochs),
            secondPlayer = Side(root, Team.Enemy, [encounter.Enemy]),

            // The tables give ranges and speeds in world units.
            levelScale = 1,
        });

        // Comes after the Battle because it shares that component's camera instead of adding a
        // second one.
        root.Add(new SceneBattleData
        {
            battle = battle,
            battleCamera = battle.battleCamera,
            env = BattleAmbience.Build(root.AddChild("Ambience"), encounter.Enemy.Art),
            cameraSwitcher = Cameras(root.AddChild("Cameras")),
        });
        return [root, Light(encounter.Lighting), encounter.Enemy.Art.Scenery()];
    }

    public static VirtualCamera ViewFrom(Viewpoint view, string name) =>
        new SceneObject(name) { Transform = { LocalPosition = view.Position, LocalRotation = view.Rotation } }
            .Add(new VirtualCamera { FieldOfView = view.FieldOfView });

    private static NavigationSurface Ground(SceneObject ground)
    {
        // Bank centres are points on a plan: their Y becomes the world's Z, and the height stays
        // 0.
        foreach (var bank in Battlefield.Banks)
        {
            ground.AddChild("Bank").Add(new NavigationObstacle
            {
                Center = new Vector3(bank.Center.X, 0, bank.Center.Y),
                Size = bank.Size,
                Radius = Battlefield.BankRounding,
                IsEdge = true,
            });
        }

        var area = Battlefield.Walkable;
        // The box is 1 thick and centred at -0.5, so its top face lies at height 0, where the
        // banks stand. The area's Height is likewise a depth along Z.
        return ground.Add(new NavigationSurface
        {
            Ground = ground.Add(new BoxCollider
            {
                Center = new Vector3(area.Center.X, -0.5f, area.Center.Y),
                Size = new Vector3(area.Width, 1, area.Height),
            }),
        });
    }

    private static Player Side(SceneObject root, Team team, IEnumerable<Epoch> epochs)
    {
        // The side's own transform doubles as the tower's spawn point below, so position and
        // facing must both be set on it.
        var side = root.AddChild($"{team}", Battlefield.TowerPosition(team));
        side.Transform.LocalRotation = Battlefield.Facing(team);

        var (towers, units) = (new TowersData(), new UnitsData());
        // Towers are keyed by epoch level, which is a list position and so cannot repeat; units
        // are keyed by their table id.
        foreach (var epoch in epochs)
        {
            towers.instances.Add(epoch.Level, epoch.Tower(team));
            foreach (var unit in epoch.Units)
                units.instances.Add(unit.Id, unit.Template(team));
        }

        // The team's number is the player id and the data value of both factories. The template
        // caches use it as an index into two slots, so a third team would need larger arrays
        // there.
        var id = (int)team;
        return new Player
        {
            playerId = id,
            towerFactory = side.Add(new TowerFactory { data = towers, cteateData = id, placement = { spawnPoint = side.Transform } }),
            unitFactory = side.Add(new UnitFactory { data = units, cteateData = id }),
        };
    }

    private static AttackData Attacks(Campaign campaign)
    {
        // Attacks know no team: one table with an entry per unit kind serves both sides. It covers
        // the enemy too, as an encounter's epoch is one of the campaign's own.
        var attacks = new AttackData();
        foreach (var unit in campaign.Units)
            attacks.instances.Add(unit.Id, unit.Attack);
        return attacks;
    }

    private static CameraSwitcher Cameras(SceneObject rig)
    {
        VirtualCamera[] views = [ViewFrom(Battlefield.MainView, "Main view"), ViewFrom(Battlefield.SecondView, "Second view")];
        // Only the first view starts active, so the array's order decides which camera opens the
        // battle.
        foreach (var view in views)
            rig.AddChild(view.SceneObject).SetActive(view == views[0]);

        var camera = rig.AddChild("Camera");
        camera.Add<CameraDirector>();
        return rig.Add(new CameraSwitcher { mainCamera = camera.Add<Camera>(), virtualCameras = views, loopSwitch = true });
    }

    private static SceneObject Light(Lighting lighting)
    {
        var light = new SceneObject("Light");
        // Daylight and fog read the same lighting, and the fog takes the horizon's colour so that
        // distant ground fades into it.
        light.Add(new Daylight { Lighting = lighting });
        light.Add(new LightingApplicator
        {
            fogMode = FogMode.Linear,
            fogColor = lighting.Horizon,
            fogStartDistance = lighting.FogStart,
            fogEndDistance = lighting.FogEnd,
        });
        return light;
    }
}
