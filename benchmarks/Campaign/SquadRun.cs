using System.Globalization;
using System.Text.Json;
using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>The squad game played with one seed from a new save: the newcomer's first level, and the saver's three.</summary>
/// <param name="Stuck">What stopped the newcomer short of the end of its first level, if anything did.</param>
internal sealed record SquadRun(int Seed, List<SquadFight> Newcomer, string? Stuck, List<SquadFight> Saver)
{
    public const string Work = "squad-seed";

    /// <summary>From the line that a child printed.</summary>
    public static SquadRun Read(string line) =>
        line.StartsWith('{') ? JsonSerializer.Deserialize<SquadRun>(line)! : throw new InvalidOperationException(line);

    /// <summary>In the child.</summary>
    public static string PlayOne(string[] arguments)
    {
        var seed = int.Parse(arguments[0], CultureInfo.InvariantCulture);
        List<SquadFight> newcomer = [];
        string? stuck = null;
        using (var game = new TestSquadGame(seed: seed))
        {
            try
            {
                newcomer.AddRange(new NewcomerSquadPlayer(game).PlayLevel());
            }
            catch (TimeoutException timeout)
            {
                stuck = timeout.Message;
            }
        }

        using var saving = new TestSquadGame(seed: seed);
        return JsonSerializer.Serialize(new SquadRun(seed, newcomer, stuck, new SquadPlayer(saving).PlayAllLevels()));
    }
}
