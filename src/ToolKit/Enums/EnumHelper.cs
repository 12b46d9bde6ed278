namespace Varnok.ToolKit;

/// <summary>Lists what an enumeration declares.</summary>
public static class EnumHelper
{
    /// <summary>In ascending order of the values taken as unsigned numbers.</summary>
    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();
}
