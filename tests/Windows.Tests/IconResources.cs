using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Varnok.Windows.Tests;

/// <summary>The icon images of a Windows executable, as Explorer finds them among its resources.</summary>
internal static class IconResources
{
    private const int IconType = 3, IconGroupType = 14;

    /// <summary>The images of its first icon, each with the size that its group gives for it (0 for 256).</summary>
    public static List<(int Size, byte[] Image)> Read(string executable)
    {
        using var pe = new PEReader(File.OpenRead(executable));
        var directory = pe.PEHeaders.PEHeader!.ResourceTableDirectory;
        var section = pe.GetSectionData(directory.RelativeVirtualAddress).GetContent().AsSpan().ToArray();
        var resources = Resources(section, directory.RelativeVirtualAddress);

        var group = resources.FirstOrDefault(resource => resource.Type == IconGroupType).Data
            ?? throw new InvalidDataException($"{executable} carries no icon.");
        var images = new List<(int, byte[])>();
        for (var i = 0; i < BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4)); i++)
        {
            var entry = group.AsSpan(6 + 14 * i, 14);
            var id = BinaryPrimitives.ReadUInt16LittleEndian(entry[12..]);
            images.Add((entry[0], resources.Single(resource => resource.Type == IconType && resource.Id == id).Data));
        }

        return images;
    }

    // Three levels of directories, by type, by id and by language, each an entry count and then entries of an id and an
    // offset, whose top bit marks a further directory.
    private static List<(int Type, int Id, byte[] Data)> Resources(byte[] section, int sectionAddress)
    {
        var found = new List<(int, int, byte[])>();
        foreach (var (type, byId) in Entries(section, 0))
        {
            foreach (var (id, byLanguage) in Entries(section, byId))
            {
                var (_, leaf) = Entries(section, byLanguage).First();
                var address = BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(leaf)) - sectionAddress;
                var size = BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(leaf + 4));
                found.Add((type, id, section[address..(address + size)]));
            }
        }

        return found;
    }

    private static IEnumerable<(int Id, int Offset)> Entries(byte[] section, int directory)
    {
        var count = BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(directory + 12))
            + BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(directory + 14));
        for (var i = 0; i < count; i++)
        {
            var entry = directory + 16 + 8 * i;
            var (id, offset) = (BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(entry)), BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(entry + 4)));
            yield return (id, offset & 0x7FFFFFFF);
        }
    }
}
