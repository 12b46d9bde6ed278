namespace Varnok.Engine;

/// <summary>What a host supplies to a <see cref="World"/>.</summary>
public sealed record WorldOptions
{
    public ILogSink Log { get; init; } = ConsoleLog.Instance;

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public Display Display { get; init; } = new();

    /// <summary>In memory unless a <see cref="FilePreferenceStore"/> is given, which stays the host's to dispose.</summary>
    public PreferenceStore Preferences { get; init; } = new();

    /// <summary>The application's version text, as major.minor.patch.</summary>
    public string Version { get; init; } = typeof(World).Assembly.GetName().Version!.ToString(3);
}
