namespace Varnok.Content;

// Colour and glow, face by face.
public sealed partial class Shape
{
    public Shape Painted(Color color) => Restyled(face => face with { Color = color });

    /// <summary>Recolours the faces whose centre passes the test.</summary>
    public Shape Painted(Color color, Func<Vector3, bool> where) =>
        Restyled(face => where(CenterOf(face)) ? face with { Color = color } : face);

    /// <summary>Recolours the faces that look up by more than <paramref name="level"/> (1 is flat): moss, snow, sand.</summary>
    public Shape Topped(Color color, double level = 0.7) =>
        Restyled(face => NormalOf(face).Y > level ? face with { Color = color } : face);

    /// <summary>Recolours every other eighth round the vertical axis, as on a parasol.</summary>
    public Shape Segmented(Color color) => Painted(color, face => face.X * face.Z * (Math.Abs(face.X) - Math.Abs(face.Z)) > 0);

    /// <summary>Each face a little lighter or darker, so that a large surface shows its facets.</summary>
    public Shape Mottled(double amount = 0.06) => Restyled(face =>
    {
        var change = Noise.At(CenterOf(face), 0) * (float)amount;
        return face with { Color = change > 0 ? face.Color.Lighter(change) : face.Color.Darker(-change) };
    });

    /// <summary>Darker towards the bottom, which seats a thing on the ground.</summary>
    public Shape Shaded(double amount = 0.25)
    {
        var bounds = Bounds;
        return Restyled(face => face with
        {
            Color = face.Color.Darker((float)amount * Scalars.InverseLerp(bounds.Max.Y, bounds.Min.Y, CenterOf(face).Y)),
        });
    }

    /// <summary>At 1 it shows its colour whatever the light.</summary>
    public Shape Glowing(double amount = 1) => Restyled(face => face with { Glow = (float)amount });

    private Shape Restyled(Converter<Face, Face> change) => new(_points, Array.ConvertAll(_faces, change));
}
