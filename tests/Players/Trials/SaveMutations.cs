/*
 * Checks that a damaged save stops neither game. MakeOriginal has both games write one shared file
 * and returns its bytes. Try takes those bytes and a seed, lets Mutate damage a copy, writes it to
 * the folder and plays the tower game and then the squad game on one store. Mutate also hands back
 * the tower records it left alone, which PlayTower compares with the store before it taps
 * anything. The same bytes and seed pick the same damage again, so a reported seed can be
 * retraced. Both methods delete the folder they use, so trials that overlap need separate folders.
 */
using System.Text;
using System.Text.Json.Nodes;
using Varnok.Content.TowerGame;
using Varnok.Hosting;
using Varnok.Ironvale;

namespace Varnok.Players;

/// <summary>
/// Damages a save in one of many ways, starts both games on it, and checks that each reaches a playable state and that the
/// records which were not damaged keep their values.
/// </summary>
internal sealed class SaveMutations(string folder)
{
    /// <summary>The tower game's records as the file names them.</summary>
    public static readonly string[] RecordKeys =
    [
        .. ((string[])[ProtoStateDistributor.PlayerStateKey, ProtoStateDistributor.UpgradeStateKey, ProtoStateDistributor.SoftStateKey,
            ProtoStateDistributor.FlagStateKey, ProtoStateDistributor.StatisticStateKey]).Select(key => $"{typeof(string)}{key}"),
    ];

    /// <summary>
    /// The keys that SquadClicking.LateSave sets, so that damage to the squad's side lands on
    /// values the original holds.
    /// </summary>
    private static readonly string[] SquadKeys = ["level", "building", "cash", "unitsData", "is_tutorial"];

    private string SavePath => Path.Combine(folder, "preferences.json");

    /// <summary>A save of both games, well into each, written by the games themselves.</summary>
    public static byte[] MakeOriginal(string folder)
    {
        Directory.CreateDirectory(folder);
        // The block closes the store before the file is read below. Within it, each game is
        // disposed before the store it plays on.
        using (var store = FilePreferenceStore.Open(folder))
        {
            // The squad's values go in before either game starts, so both games write into one
            // store and the file ends up with the keys of both.
            CopyInto(store, SquadClicking.LateSave());
            using (var squad = new TestSquadGame(store))
                squad.Hire(0);
            using var game = new TestGame(save: TowerClicking.LateSave(Campaign.Shipped), store: store);
            game.Tap(Places.UpgradesPage);
            game.Tap(Places.TowerHpPrice);
            game.Tap(Places.BattlePage);
        }

        var bytes = File.ReadAllBytes(Path.Combine(folder, "preferences.json"));
        Directory.Delete(folder, recursive: true);
        return bytes;
    }

    /// <summary>Null when both games coped, or else what went wrong.</summary>
    public string? Try(byte[] original, int seed)
    {
        var random = new Random(seed);
        var (damaged, untouched, how) = Mutate(original, random);
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllBytes(SavePath, damaged);
            var opening = new RecordedLog();
            using var store = FilePreferenceStore.Open(folder, opening);
            // One warning is allowed, since a damaged file may well be reported, but a second
            // warning or an error fails the trial before a game starts. The squad game is played
            // only if the tower game coped, as ?? stops at the first failure.
            var failure = opening is { Warnings.Count: <= 1, Errors: [] } ? PlayTower(store, seed, untouched) ?? PlaySquad(store, seed)
                : $"opening said: {string.Join(" / ", [.. opening.Warnings, .. opening.Errors])}";
            return failure is null ? null : $"mutation {seed} ({how}): {failure}";
        }
        catch (Exception failure)
        {
            return $"mutation {seed} ({how}): {failure.GetType().Name}: {failure.Message}";
        }
        finally
        {
            // The store is declared inside the try, so it is already disposed when its folder
            // goes.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void CopyInto(PreferenceStore to, PreferenceStore from)
    {
        foreach (var key in from.Keys)
        {
            // The "\0" default marks a key that holds no text, which is then copied as an int. An
            // empty string differs from the mark and stays a string.
            if (from.GetString(key, "\0") is not "\0" and var text)
                to.SetString(key, text);
            else
                to.SetInt(key, from.GetInt(key));
        }
    }

    // The menu must be reached with the undamaged records as they were, and a battle started from it.
    private static string? PlayTower(PreferenceStore store, int seed, Dictionary<string, string> untouched)
    {
        using var game = new TestGame(store: store, seed: seed);
        // When all records match, FirstOrDefault gives a default pair whose key is null, so the
        // pattern fails and play goes on. The check comes before the taps because playing may
        // change the records.
        if (untouched.FirstOrDefault(entry => store.GetString(entry.Key) != entry.Value).Key is { } changed)
            return $"{changed} lost its value";

        game.Tap(Places.BattlePage);
        game.Click(Places.Battle);
        game.RunUntil(() => game.IsFighting, within: 3);
        return null;
    }

    // The shop must open and hire the free kind, or say that the squad is full.
    private static string? PlaySquad(PreferenceStore store, int seed)
    {
        using var game = new TestSquadGame(store, seed);
        game.Hire(0);
        game.Settle();
        return game.Slots is [] ? "the shop did not open" : null;
    }

    private static (byte[] Damaged, Dictionary<string, string> Untouched, string How) Mutate(byte[] original, Random random)
    {
        var json = JsonNode.Parse(original)!.AsObject();
        // A record without a "string" entry counts as empty text.
        string Text(string key) => json[key]?["string"]?.GetValue<string>() ?? "";
        var records = RecordKeys.Where(json.ContainsKey).ToDictionary(key => key, Text);

        switch (random.Next(4))
        {
            // Only this case can break the JSON itself. The others change one entry of a
            // well-formed file, so the damage gets past the parser to the code that reads the
            // values.
            case 0:
                {
                    var damaged = DamageBytes(original, random, out var cut);
                    return (damaged, StillReadable(damaged, records), $"file: {cut}");
                }
            case 1:
                {
                    var key = records.Keys.ElementAt(random.Next(records.Count));
                    json[key] = new JsonObject { ["string"] = DamageRecord(records[key], random, out var damage) };
                    // The damaged record leaves the expected set, so PlayTower demands only the
                    // others.
                    records.Remove(key);
                    return (Encoding.UTF8.GetBytes(json.ToJsonString()), records, $"record {key}: {damage}");
                }
            // No tower record is touched here, so all of them must survive.
            case 2:
                {
                    var key = SquadKeys[random.Next(SquadKeys.Length)];
                    json[key] = Strange(random);
                    return (Encoding.UTF8.GetBytes(json.ToJsonString()), records, $"squad key {key} = {json[key]!.ToJsonString()}");
                }
            default:
                {
                    var key = records.Keys.ElementAt(random.Next(records.Count));
                    json[key] = Strange(random);
                    records.Remove(key);
                    return (Encoding.UTF8.GetBytes(json.ToJsonString()), records, $"record {key} = {json[key]!.ToJsonString()}");
                }
        }
    }

    // A file that still reads as a save must keep every record that the damage missed.
    private static Dictionary<string, string> StillReadable(byte[] damaged, Dictionary<string, string> records)
    {
        // With an unreadable file nothing can be demanded of the records, and the games need only
        // start and play.
        if (PreferenceJson.Read(damaged) is not { } snapshot)
            return [];
        // Equals compares as objects, so a value that came back as another type counts as hit by
        // the damage, like one whose text changed.
        return records.Where(record => snapshot.Values.TryGetValue(record.Key, out var value) && Equals(value, record.Value))
            .ToDictionary();
    }

    private static byte[] DamageBytes(byte[] bytes, Random random, out string how)
    {
        // Works on a copy, because the caller may pass the same original for many seeds.
        var damaged = bytes.ToList();
        var at = random.Next(damaged.Count);
        switch (random.Next(4))
        {
            case 0:
                how = $"cut at {at}";
                // The byte at the cut is lost too, so the file is always shorter than before, and
                // a cut at 0 leaves it empty.
                return [.. damaged.Take(at)];
            case 1:
                // Flips exactly one bit, which may leave valid JSON with another value: "1" is
                // 0x31, and flipping bit 3 gives 0x39, a "9".
                damaged[at] ^= (byte)(1 << random.Next(8));
                how = $"byte {at} flipped: ...{Encoding.UTF8.GetString([.. damaged.Skip(Math.Max(0, at - 30)).Take(50)])}...";
                return [.. damaged];
            case 2:
                // The count is held to what is left: in 1000 bytes with a start at 990, a draw of
                // 25 removes 10.
                var count = Math.Min(random.Next(1, 40), damaged.Count - at);
                how = $"{count} bytes at {at} removed";
                damaged.RemoveRange(at, count);
                return [.. damaged];
            default:
                var noise = new byte[random.Next(1, 20)];
                random.NextBytes(noise);
                how = $"{noise.Length} random bytes at {at}";
                damaged.InsertRange(at, noise);
                return [.. damaged];
        }
    }

    private static string DamageRecord(string base64, Random random, out string how)
    {
        // One time in six the text stops being Base64, as neither "*" nor "%" is in its alphabet.
        // Otherwise the bytes beneath are damaged and encoded again, so that decoding succeeds and
        // the reader of the record meets the damage.
        if (random.Next(6) == 0)
        {
            how = "text that is not Base64";
            return base64.Insert(random.Next(base64.Length + 1), "*%");
        }

        var bytes = Convert.FromBase64String(base64).ToList();
        var at = random.Next(Math.Max(1, bytes.Count));
        switch (random.Next(4))
        {
            case 0:
                how = $"cut at {at}";
                bytes = [.. bytes.Take(at)];
                break;
            case 1:
                how = $"bit in byte {at} flipped";
                if (bytes.Count > 0)
                    bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 2:
                int[] extremes = [int.MaxValue, int.MinValue, -1, 1_000_000];
                var value = extremes[random.Next(extremes.Length)];
                how = $"{value} written at {at}";
                var four = BitConverter.GetBytes(value);
                // Overwrites in place without growing the record: in 10 bytes with a start at 8,
                // only the first two of the four are written.
                for (var i = 0; i < 4 && at + i < bytes.Count; i++)
                    bytes[at + i] = four[i];
                break;
            default:
                var noise = new byte[random.Next(1, 64)];
                random.NextBytes(noise);
                how = $"{noise.Length} random bytes added";
                bytes.AddRange(noise);
                break;
        }

        return Convert.ToBase64String([.. bytes]);
    }

    /// <summary>
    /// Entries of a wrong type or an extreme value: ints at and near the limits, a huge float,
    /// digits too long for a 64-bit integer, and JSON text that lacks its last brace.
    /// </summary>
    private static JsonObject Strange(Random random) => random.Next(6) switch
    {
        0 => new JsonObject { ["int"] = int.MinValue },
        1 => new JsonObject { ["int"] = -1 },
        2 => new JsonObject { ["int"] = int.MaxValue },
        3 => new JsonObject { ["float"] = float.MaxValue },
        4 => new JsonObject { ["string"] = "-99999999999999999999" },
        _ => new JsonObject { ["string"] = "{\"unitsDatas\":[{\"unitID\":null}]" },
    };
}
