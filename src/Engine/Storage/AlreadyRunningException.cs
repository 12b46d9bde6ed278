namespace Varnok.Engine;

/// <summary>Another copy of the program holds the save folder. The message is fit to show to the player.</summary>
public sealed class AlreadyRunningException(string folder)
    : Exception($"The game is already running: another copy is using the save folder {folder}. Close that copy first.");
