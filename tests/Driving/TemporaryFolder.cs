namespace Varnok.Driving;

/// <summary>A folder that goes away with everything in it.</summary>
public class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ironvale-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

/// <summary>A player's data folder, which starts empty and can serve several runs of the game.</summary>
public sealed class PlayerFolder : TemporaryFolder
{
    public string SaveFolder => System.IO.Path.Combine(Path, "Ironvale");

    public string SaveFile => System.IO.Path.Combine(SaveFolder, "preferences.json");
}
