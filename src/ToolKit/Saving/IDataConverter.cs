namespace Varnok.ToolKit;

/// <summary>Fills a record from its own contents.</summary>
public interface IDataConverter<in TData>
{
    void ToData(TData data);
}

/// <summary>Fills a counted list of records from a list of converters.</summary>
public static class DataConverterExtensions
{
    public static void ToData<TDataConverter, TData>(
        this IReadOnlyList<TDataConverter> converters,
        List<TData> data,
        ref int dataCount)
        where TDataConverter : IDataConverter<TData>
        where TData : new()
    {
        dataCount = converters.Count;
        data.ResizeTop(dataCount);
        for (var i = 0; i < dataCount; i++)
            converters[i].ToData(data[i]);
    }
}
