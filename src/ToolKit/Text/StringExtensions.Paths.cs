namespace Varnok.ToolKit;

// Paths in and around the data folder beside the executable. Either kind of slash is taken as a separator.
public static partial class StringExtensions
{
    private const string DataFolder = "Assets";

    private static string DataPath => Path.Join(AppContext.BaseDirectory, DataFolder);

    /// <summary>For a path inside the data folder, the same path from that folder's name on.</summary>
    public static string ToRelativePath(this string absolutePath) => Path.Join(DataFolder, absolutePath[(DataPath.Length + 1)..]);

    public static string ToBuildAbsolutePath(this string relativePath) => Path.Join(DataPath, WithOwnSeparators(relativePath));

    /// <summary>From the folder that holds the data folder.</summary>
    public static string ToAbsolutePath(this string relativePath) =>
        Path.Join(AppContext.BaseDirectory, WithOwnSeparators(relativePath));

    public static string ToFolderPath(this string path) =>
        WithOwnSeparators(path[..Math.Max(path.LastIndexOfAny(['/', '\\']), 0)]);

    private static string WithOwnSeparators(string path) => string.Join(Path.DirectorySeparatorChar, path.Split('/', '\\'));
}
