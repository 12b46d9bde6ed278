namespace Varnok.ToolKit;

/// <summary>A blend that is started, ticked and ended.</summary>
public interface IBlender : ITickable
{
    bool IsActive { get; }

    void StartBlend();

    void EndBlend();
}

/// <summary>A blend of the object it is connected to.</summary>
public interface IObjectBlender<TObject> : IBlender, IConnectable<TObject>;
