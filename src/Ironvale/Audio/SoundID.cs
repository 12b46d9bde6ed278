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

/// <summary>Marks a field as picked from the registry of sound ids.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundIDAttribute() : ScriptableIDDropdownAttribute("sound_id", "", "", 0);

/// <summary>Lists the sound ids in an editor.</summary>
public sealed class SoundIDDrawer : ScriptableIDDropdownDrawer<SoundIDAttribute>;
