namespace Varnok.Content;

/// <summary>The font sizes of the interface, in canvas units.</summary>
public static class TextSize
{
    /// <summary>Text never shrinks below this.</summary>
    public const float Smallest = 28;

    public const float Small = 34;
    public const float Body = 44;
    public const float Heading = 56;
    public const float Title = 72;
    public const float Huge = 104;
}
