namespace Varnok.Desktop;

/// <summary>A reason why the program cannot run here, worded for the player.</summary>
internal sealed class StartFailure(string message) : Exception(message)
{
    public const int ExitCode = 1;
}
