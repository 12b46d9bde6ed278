namespace Varnok.Ironvale;

/// <summary>A sound or a piece of music in the sound table.</summary>
public record struct SoundID(int ID) : IIDProvider
{
    public static readonly SoundID None = IDHelper.Invalid;

    public static implicit operator SoundID(int id) => new(id);

    public static implicit operator int(SoundID id) => id.ID;

    public readonly int GetID() => ID;

    public void SetID(int id) => ID = id;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundIDAttribute() : ScriptableIDDropdownAttribute("sound_id", "", "", 0);

public sealed class SoundIDDrawer : ScriptableIDDropdownDrawer<SoundIDAttribute>;
