namespace Varnok.Engine;

/// <summary>A value at a fraction of a clip's length, and the ease that leads to it. Written as <c>(0.5f, 30, 0, 0)</c>.</summary>
public readonly record struct Key(float At, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float At, Vector3 Value) key) => new(key.At, key.Value);

    public static implicit operator Key((float At, Vector3 Value, Ease Ease) key) => new(key.At, key.Value, key.Ease);

    public static implicit operator Key((float At, float X, float Y, float Z) key) => new(key.At, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Key((float At, float X, float Y, float Z, Ease Ease) key) =>
        new(key.At, new Vector3(key.X, key.Y, key.Z), key.Ease);
}
