namespace Varnok.Engine;

/// <summary>How a tween's next loop follows the last.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Back and forth; each way counts as one loop.</summary>
    Yoyo,

    /// <summary>Makes the same change again from where it got to. A sequence restarts instead.</summary>
    Incremental,
}
