namespace Varnok;

/// <summary>Something that can undo its last change.</summary>
public interface IRevertable
{
    void Revert();
}
