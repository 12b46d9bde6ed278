namespace Varnok.ToolKit;

/// <summary>Something that can be put back to its initial state.</summary>
public interface IResetable
{
    void Reset();
}
