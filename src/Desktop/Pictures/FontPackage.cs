using System.Reflection;

namespace Varnok.Desktop;

/// <summary>Takes font files out of the package that the build embeds.</summary>
internal static class FontPackage
{
    /// <remarks>
    /// The archive is: index length, version, file count, then each file's name, offset and size. Offsets count from the end of
    /// the index.
    /// </remarks>
    public static byte[] Read(string fileName)
    {
        using var package = new BinaryReader(typeof(FontPackage).Assembly.GetManifestResourceStream(nameof(FontPackage))!);
        var library = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(library.GetManifestResourceStream("!AvaloniaResources")!);

        var filesStart = archive.ReadInt32() + sizeof(int);
        archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!name.EndsWith('/' + fileName, StringComparison.Ordinal))
                continue;
            archive.BaseStream.Position = filesStart + offset;
            return archive.ReadBytes(size);
        }

        throw new StartFailure($"the typeface {fileName} is missing from this build");
    }
}
