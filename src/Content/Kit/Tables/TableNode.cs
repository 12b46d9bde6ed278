using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Varnok.Content;

/// <summary>A piece of a table and where it stands. The path leads to it from the top, as in <c>[2].waves[0].unit</c>.</summary>
internal sealed record TableNode(string File, long Line, string Path, YamlNode? Yaml)
{
    /// <summary>Left out, left blank, or written as null.</summary>
    public bool IsEmpty => Yaml is null or YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" };

    public string Text => (Yaml as YamlScalarNode)?.Value ?? throw Error("must be a single value");

    public IEnumerable<TableNode> Items =>
        (Yaml as YamlSequenceNode ?? throw Error("must be a list")).Select((_, index) => Item(index));

    /// <summary>The names of the fields, as they are written.</summary>
    public IEnumerable<TableNode> Keys => (Yaml as YamlMappingNode ?? throw Error("must be a set of fields"))
        .Select(pair => Field($"{pair.Key}") with { Yaml = pair.Key });

    /// <summary>A field that was left out stands on the line of its owner.</summary>
    public TableNode Field(string name)
    {
        var (key, value) = (Yaml as YamlMappingNode)?.FirstOrDefault(pair => $"{pair.Key}" == name) ?? default;
        return new TableNode(File, key?.Start.Line ?? Line, Path.Length == 0 ? name : $"{Path}.{name}", value);
    }

    public TableNode Item(int index)
    {
        var item = (Yaml as YamlSequenceNode)?.ElementAtOrDefault(index);
        return new TableNode(File, item?.Start.Line ?? Line, $"{Path}[{index}]", item);
    }

    public ContentException Error(string problem) => new($"{File}:{Line}: {(Path.Length == 0 ? "the table" : Path)} {problem}");
}
