namespace Varnok.Engine;

/// <summary>A save file is there but cannot be read, so nothing in the folder is touched. The message is fit to show to the player.</summary>
public sealed class UnreadableSaveException(string path, Exception reason)
    : Exception($"The save file {path} cannot be read, so the game leaves it as it is and does not start. {reason.Message}", reason);
