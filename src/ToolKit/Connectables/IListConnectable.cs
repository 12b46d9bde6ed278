namespace Varnok.ToolKit;

/// <summary>Binds and releases many objects, one by one.</summary>
public interface IListConnectable<TObject>
{
    IReadOnlyList<TObject> ConnectedObjects { get; }

    event Action<TObject>? Connected;

    event Action<TObject>? Disconnected;

    void Connect(TObject obj);

    void Disconnect(TObject obj);
}

/// <summary>Binds and releases many objects, each with data of its own.</summary>
public interface IListConnectable<TObject, TObjectData>
{
    IReadOnlyList<(TObject Object, TObjectData Data)> ConnectedObjects { get; }

    event Action<TObject, TObjectData>? Connected;

    event Action<TObject>? Disconnected;

    void Connect(TObject obj, TObjectData data);

    void Disconnect(TObject obj);
}
