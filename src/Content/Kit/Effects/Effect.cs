namespace Varnok.Content;

/// <summary>A particle effect as plain data: layers that play together. <c>a + b</c> joins two.</summary>
public sealed class Effect
{
    private readonly Layer[] _layers;

    public Effect(params ParticleSettings[] layers) : this(layers.Select(settings => new Layer(settings, Vector3.Zero, 1)))
    {
    }

    private Effect(IEnumerable<Layer> layers) => _layers = [.. layers];

    /// <summary>Seconds from playing until the last particle of one round is gone.</summary>
    public float Length => _layers.Max(layer => layer.Settings.Delay + layer.Settings.Duration + layer.Settings.Lifetime.Max);

    public static Effect operator +(Effect a, Effect b) => new(a._layers.Concat(b._layers));

    public Effect At(double x, double y, double z) => At((x, y, z));

    public Effect At(Xyz offset) => new(_layers.Select(layer => layer with { Offset = layer.Offset + offset }));

    public Effect Scaled(double factor) =>
        new(_layers.Select(layer => layer with { Offset = layer.Offset * (float)factor, Scale = layer.Scale * (float)factor }));

    /// <summary>A new tree in no scene. Playing the returned component plays every layer.</summary>
    public ParticleEffect Create(string name = "Effect", bool playOnWake = false)
    {
        var top = new SceneObject(name).Add(new ParticleEffect { Settings = new ParticleSettings(), PlayOnWake = playOnWake });
        foreach (var (settings, offset, scale) in _layers)
        {
            var layer = top.SceneObject.AddChild("Layer", offset);
            layer.Transform.LocalScale = new Vector3(scale);
            layer.Add(new ParticleEffect { Settings = settings, PlayOnWake = playOnWake });
        }

        return top;
    }

    /// <summary>The same, placed at a point of its parent.</summary>
    public ParticleEffect CreateUnder(SceneObject parent, Vector3 point = default)
    {
        var effect = Create();
        parent.AddChild(effect.SceneObject).Transform.LocalPosition = point;
        return effect;
    }

    private readonly record struct Layer(ParticleSettings Settings, Vector3 Offset, float Scale);
}
