namespace Varnok.Content.TowerGame;

/// <summary>Every clip of the tower game, in the order in which a player is likely to need them.</summary>
public static class SoundLibrary
{
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        .. new[] { typeof(EventSounds), typeof(Music), typeof(WeaponSounds), typeof(DeathSounds), typeof(AmbienceSounds) }
            .SelectMany(group => group.GetFields())
            .Select(clip => clip.GetValue(null))
            .OfType<AudioClip>(),
    ];
}
