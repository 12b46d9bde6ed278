/*
 * Gives the constant readings of a finished countdown and drops subscribers, since its Changed is
 * never raised.
 */
namespace Varnok.ToolKit;

/// <summary>A countdown that has always ended.</summary>
public class NoneReadOnlyTimer : IReadOnlyTimer
{
    public static NoneReadOnlyTimer Instance { get; } = new();

    public event Action<int>? Changed { add { } remove { } }

    public bool IsActive => false;

    public bool IsEnded => true;

    public int Seconds => 0;
}
