namespace Varnok.Engine;

/// <summary>What a rotation tween makes of angles beyond a whole turn.</summary>
public enum RotateMode
{
    /// <summary>Never turns past 360 degrees.</summary>
    Fast,

    /// <summary>Makes every turn asked for.</summary>
    Full,
}
