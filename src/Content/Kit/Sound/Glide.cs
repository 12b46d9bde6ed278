namespace Varnok.Content;

/// <summary>A frequency in hertz that holds, as <c>440</c>, or glides evenly in pitch over a wave, as <c>(440, 110)</c>.</summary>
public readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) ends) => new(ends.From, ends.To);

    public static Glide operator *(Glide glide, float ratio) => new(glide.From * ratio, glide.To * ratio);

    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}
