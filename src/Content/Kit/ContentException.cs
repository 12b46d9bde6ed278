namespace Varnok.Content;

/// <summary>Authored content is unusable. The message is one line that names the place.</summary>
public sealed class ContentException(string message) : Exception(message);
