using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Varnok.Content;

/// <summary>Reads the YAML tables that lie in the folder <c>Tables</c> beside the executable.</summary>
/// <example>
/// <code>
/// sealed record UnitRow(string Id, [Above(0)] BigStat Health, string Attack, float Range = 1) : TableRow;
///
/// var units = Table.Load&lt;List&lt;UnitRow&gt;&gt;("units").IndexBy(row => row.Id);
/// var attack = units["slinger"].Field(row => row.Attack).Resolve(attacks);
/// </code>
/// </example>
internal static class Table
{
    /// <summary>The file <c>Tables/name.yaml</c> as a record, or as a list or dictionary of them.</summary>
    /// <exception cref="ContentException">The file cannot be read, or does not fit <typeparamref name="T"/>.</exception>
    public static T Load<T>(string name)
    {
        var file = $"Tables/{name}.yaml";
        try
        {
            return Parse<T>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, file)), file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{file}: cannot be read: {failure.Message}");
        }
    }

    /// <summary>The same for text in hand, which messages call <paramref name="file"/>.</summary>
    public static T Parse<T>(string yaml, string file) => (T)TableBinder.Bind(typeof(T), ReadRoot(yaml, file), [])!;

    private static TableNode ReadRoot(string yaml, string file)
    {
        var stream = new YamlStream();
        var scanner = new Scanner(new StringReader(yaml));
        try
        {
            stream.Load(new Parser(scanner));
        }
        catch (Exception failure) when (failure is YamlException or InvalidOperationException)
        {
            // Some unclosed brackets fail without a position of their own.
            var mark = (failure as YamlException)?.Start ?? scanner.CurrentPosition;
            throw new ContentException($"{file}:{mark.Line}: not valid YAML: {failure.Message}");
        }

        return stream.Documents is [var document]
            ? new TableNode(file, document.RootNode.Start.Line, "", document.RootNode)
            : throw new ContentException($"{file}:1: must hold one table, not {stream.Documents.Count}");
    }
}
