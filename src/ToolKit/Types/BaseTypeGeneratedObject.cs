namespace Varnok.ToolKit;

/// <summary>An object that a <see cref="BaseTypeGenerator{TBase,TPresetBase}"/> can make and set up.</summary>
public interface IBaseTypeGeneratedObject<TBasePreset>
{
    Type GetPresetType();

    TBasePreset GeneratePreset();

    void Setup(TBasePreset? preset);
}

/// <summary>The base of generated objects that are described by a preset of one class.</summary>
public abstract class BaseTypeGeneratedObject<TBasePreset, TPreset> : IBaseTypeGeneratedObject<TBasePreset>
    where TPreset : TBasePreset, new()
{
    protected TPreset Preset { get; private set; } = new();

    public Type GetPresetType() => typeof(TPreset);

    public TBasePreset GeneratePreset() => new TPreset();

    /// <summary>A missing preset, or one of another class, is ignored.</summary>
    public void Setup(TBasePreset? preset)
    {
        if (preset is TPreset own)
            Preset = own;
    }
}
