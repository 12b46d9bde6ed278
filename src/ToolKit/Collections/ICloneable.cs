namespace Varnok.ToolKit;

/// <summary>Makes a new item of its own type with the same contents.</summary>
public interface ICloneable<out T>
{
    T Clone();
}
