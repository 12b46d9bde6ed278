namespace Varnok.ToolKit;

/// <summary>Something with a position.</summary>
public interface IPositionContainer
{
    Vector3 Position { get; }
}
