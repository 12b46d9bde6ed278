namespace Varnok.SessionEnder;

/// <summary>How the session comes to its end, or does not.</summary>
internal enum Ending
{
    LogOff,
    Shutdown,
    CancelledLogOff,
}
