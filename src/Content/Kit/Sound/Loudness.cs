namespace Varnok.Content;

/// <summary>The place of a sound in the mix: the level of its loudest twentieth of a second, in decibels below full scale.</summary>
public enum Loudness
{
    Background = -33,
    Faint = -27,
    Soft = -23,
    Medium = -20,
    Strong = -16,
    Huge = -11,
}
