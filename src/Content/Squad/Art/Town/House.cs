namespace Varnok.Content.SquadGame;

/// <summary>
/// A building to fight for, about 9.5 wide. Like all that stands in a street, it is modelled as the player sees it: x runs to the
/// right, the front wall is at z = 0, and z comes out of that wall toward the squad.
/// </summary>
/// <param name="Stands">Where enemies' feet go, in the order in which they fill.</param>
internal sealed record House(Shape Shape, Xyz[] Stands)
{
    /// <summary>The tops of its smoking chimneys.</summary>
    public Xyz[] Chimneys { get; init; } = [];

    /// <summary>A stand on the pavement, near enough to the squad for a hammer's shock wave.</summary>
    public static Xyz Outside(double x) => (x, Paving.KerbHeight, 2.5);

    public static Xyz OnBalcony(double x, int floor) => (x, floor * Facade.Storey, 0.8);

    public static Xyz OnRoof(double x, int storeys) => (x, storeys * Facade.Storey, -1.2);
}
