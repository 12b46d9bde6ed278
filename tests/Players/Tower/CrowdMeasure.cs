using Varnok.Content;
using Varnok.Content.TowerGame;
using Varnok.Ironvale;
using Varnok.ToolKit;

namespace Varnok.Players;

/// <summary>
/// How deep living bodies sink into each other, frame by frame. A frame counts as crowded when any two overlap by more than a
/// tenth of their summed radii. A unit that came on where the crowd left it too little room counts at the size of its body
/// while it grows into its full size.
/// </summary>
internal sealed class CrowdMeasure
{
    public const float Line = 0.1f;

    private const int PlayerArmy = 30;
    private const int EnemyArmy = 14;
    private const int Burst = 8;

    private readonly Dictionary<Unit, float> _growing = [];
    private readonly List<(Vector3 At, float Radius)> _bodies = [];
    private int _frames;
    private int _crowded;
    private int _small;

    /// <summary>The deepest overlap seen, as a share of the two bodies' summed radii.</summary>
    public float Worst { get; private set; }

    public double Share => _frames == 0 ? 0 : (double)_crowded / _frames;

    public int Spawned { get; private set; }

    public double SmallShare => Spawned == 0 ? 0 : (double)_small / Spawned;

    /// <summary>In seconds of battle time.</summary>
    public float LongestSmall { get; private set; }

    /// <summary>
    /// A real duel in which both sides buy bursts of eight cards in two seconds whenever their army has room for them; the
    /// player's larger army carries the fight to the enemy tower. Neither tower falls.
    /// </summary>
    /// <param name="seconds">Of battle time.</param>
    public void Duel(int battle, int seed, int frameRate, float pace, int seconds)
    {
        using var game = new TestDuel(battle: battle, seed: seed) { FrameRate = frameRate };
        foreach (var team in Enum.GetValues<Team>())
            game.TowerOf(team).SetHP(new BigStat(1e8));
        game.Begin();
        game.Battle.BattleTimeScale = pace;

        var (queued, spawned) = (new int[2], 0);
        for (var frame = 0; frame < seconds * frameRate / pace; frame++)
        {
            for (var team = Team.Player; team <= Team.Enemy; team++)
            {
                var living = game.UnitsOf(team).Count(unit => !unit.IsDead);
                var army = team == Team.Player ? PlayerArmy : EnemyArmy;
                if (queued[(int)team] == 0 && living + Burst <= army)
                    queued[(int)team] = Burst;

                if (queued[(int)team] > 0 && frame % Math.Max(1, (int)(frameRate / pace / 4)) == 0)
                {
                    queued[(int)team]--;
                    var role = ++spawned % 5 == 0 ? Role.Heavy : (Role)Rng.Range(0, 2);
                    Spawn(game.Spawn(team, role));
                }
            }

            game.Step();
            _bodies.Clear();
            foreach (var team in Enum.GetValues<Team>())
                _bodies.AddRange(game.UnitsOf(team).Where(unit => !unit.IsDead).Select(unit => (unit.Position, Body(unit).BodyRadius)));
            Add(_bodies);
            Grow(pace / frameRate);
        }

        _growing.Clear();
    }

    public void Add(List<(Vector3 At, float Radius)> bodies)
    {
        var worst = 0f;
        for (var i = 0; i < bodies.Count; i++)
        {
            for (var j = i + 1; j < bodies.Count; j++)
            {
                var summed = bodies[i].Radius + bodies[j].Radius;
                var distance = Vector2.Distance(bodies[i].At.XZ, bodies[j].At.XZ);
                worst = MathF.Max(worst, (summed - distance) / summed);
            }
        }

        (Worst, _frames) = (MathF.Max(Worst, worst), _frames + 1);
        _crowded += worst > Line ? 1 : 0;
    }

    private void Spawn(Unit unit) => (Spawned, _growing[unit]) = (Spawned + 1, 0);

    /// <summary>Counts how long each newcomer has been smaller than its full size, until it has grown or died.</summary>
    private void Grow(float seconds)
    {
        foreach (var (unit, small) in _growing)
        {
            if (unit.IsDead || Body(unit).BodyRadius >= Body(unit).Radius)
            {
                _growing.Remove(unit);
                continue;
            }

            (_small, _growing[unit]) = (_small + (small == 0 ? 1 : 0), small + seconds);
            LongestSmall = MathF.Max(LongestSmall, small + seconds);
        }
    }

    private static NavigationAgent Body(Unit unit) => unit.SceneObject.Require<NavigationAgent>();
}
