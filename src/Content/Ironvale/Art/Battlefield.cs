namespace Varnok.Content.TowerGame;

/// <summary>
/// The geometry that all battles share. The lane runs along z on level ground at height 0, the player's tower at its near
/// end; the main camera is turned a little, so that the lane climbs the screen from lower left to upper right.
/// </summary>
public static class Battlefield
{
    /// <summary>From the middle of the lane to the middle of each tower.</summary>
    public const float HalfLength = 11.5f;

    public const float HalfWidth = 4;

    /// <summary>A tower keeps within this radius and <see cref="TowerHeight"/>, or the HUD or the screen's edge cuts it.</summary>
    public const float TowerRadius = 2.2f;

    public const float TowerHeight = 4.5f;

    /// <summary>
    /// The room round a tower, beside and behind it, so that a crowd can close round it: enough for the widest body to pass
    /// and a little more. Between the towers the lane keeps to <see cref="HalfWidth"/>.
    /// </summary>
    public const float TowerRoom = 2.8f;

    /// <summary>How far the ground round a tower reaches from its middle, to its sides and behind it.</summary>
    public const float TowerGround = TowerRadius + TowerRoom;

    /// <summary>The rounding of the <see cref="Banks"/>, where the lane opens out into the ground round a tower.</summary>
    public const float BankRounding = 0.8f;

    /// <summary>How far the trodden ground is drawn past the <see cref="Trodden"/> rectangles, so that nobody walks on the grass.</summary>
    public const float Wear = 0.25f;

    /// <summary>In a tower's own space, where it faces forward along the lane.</summary>
    public static Vector3 SpawnPoint { get; } = new(0, 0, TowerRadius + 0.7f);

    /// <summary>In a tower's own space.</summary>
    public static Vector3 TowerAimPoint { get; } = new(0, 1.2f, 0);

    /// <summary>
    /// In x and z, the lane and the ground round each tower: all that units may walk on but where the lane rounds out at the
    /// <see cref="Banks"/>, and no more. Each is drawn as trodden ground, <see cref="Wear"/> wider, and kept clear of props.
    /// </summary>
    public static IReadOnlyList<Rect> Trodden { get; } =
    [
        new(-HalfWidth, -HalfLength, 2 * HalfWidth, 2 * HalfLength),
        .. Enum.GetValues<Team>().Select(team => new Rect(
            -TowerGround, TowerPosition(team).Z - TowerGround, 2 * TowerGround, 2 * TowerGround)),
    ];

    /// <summary>Where units may walk, in x and z, less the <see cref="Banks"/>: all that the <see cref="Trodden"/> ground spans.</summary>
    public static Rect Walkable { get; } =
        Trodden.Aggregate((all, ground) => Rect.FromCorners(Vector2.Min(all.Min, ground.Min), Vector2.Max(all.Max, ground.Max)));

    /// <summary>
    /// The sides of <see cref="Walkable"/> between the grounds round the towers, which keep the lane to its width: rectangles
    /// in x and z, padded by <see cref="BankRounding"/>. They reach past its edge.
    /// </summary>
    public static IReadOnlyList<Rect> Banks { get; } =
    [
        .. new[] { -1, 1 }.Select(side => new Rect(
            side < 0 ? -TowerGround - 1 : HalfWidth + BankRounding,
            -HalfLength + TowerGround + BankRounding,
            TowerGround + 1 - HalfWidth - BankRounding,
            2 * (HalfLength - TowerGround - BankRounding))),
    ];

    public static Viewpoint MainView { get; } =
        Viewpoint.Orbiting(new Vector3(0.75f, 0, -1.4f), pitch: 40, yaw: -19, distance: 62, fieldOfView: 30);

    /// <summary>Lower and nearer, along the other diagonal.</summary>
    public static Viewpoint SecondView { get; } =
        Viewpoint.Orbiting(new Vector3(-1, 0, -2.6f), pitch: 31, yaw: 15, distance: 48, fieldOfView: 35);

    /// <summary>All that the main camera sees in the widest window, and the foreground of the second view.</summary>
    public static Zone InView { get; } = (u, v) => v < 0.9f
        ? ScreenBand(0, 1.03)(u, MathF.Pow(v / 0.9f, 1.25f))
        : SecondView.GroundAt(u * 1.1 - 0.2, 0.82 + (v - 0.9) * 2);

    /// <summary>Both edges of the lane, for small things that close-ups pass by.</summary>
    public static Zone Verges { get; } = (u, v) =>
        new Vector3(MathF.CopySign(HalfWidth + Wear + 0.3f, u - 0.5f) + (u - 0.5f) * 6, 0, (v - 0.5f) * 30);

    /// <summary>The ring that only the lower cameras see, for big and cheap things.</summary>
    public static Zone Distance { get; } = (u, v) =>
        Zones.Around((-4, 0, 4), 48, inner: 30)(u, v) * new Vector3(0.8f, 1, 1.25f);

    public static Vector3 TowerPosition(Team team) => new(0, 0, team == Team.Player ? -HalfLength : HalfLength);

    /// <summary>The way that side's tower and fresh units face.</summary>
    public static Quaternion Facing(Team team) => Rotations.Euler(0, team == Team.Player ? 0 : 180, 0);

    /// <summary>Over the shoulder of a unit of that height, in the unit's own space.</summary>
    public static Viewpoint CloseUp(float height) =>
        new(new Vector3(1.6f, 2.9f + height, -5 - height), new Vector3(-0.4f, height * 0.55f, 2.6f), FieldOfView: 55);

    /// <summary>The ground that the main camera shows at these fractions of a 9:16 screen, from its top left.</summary>
    public static Vector3 OnScreen(double x, double y) => MainView.GroundAt(x, y);

    /// <summary>The ground between two heights of the screen, across the widest window.</summary>
    public static Zone ScreenBand(double top, double bottom) => (u, v) => OnScreen(u * 1.44 - 0.22, double.Lerp(top, bottom, v));

    /// <summary>
    /// Level and trodden where units walk, in the road's verge, with the road itself down the middle from one tower's yard to
    /// the other's, and nothing scattered on it or where it hides the fight.
    /// </summary>
    public static Landscape Landscape(Terrain terrain, Road road, int seed = 1) =>
        Trodden.Aggregate(
                new Landscape(terrain, new Rect(-22, -21, 40, 58), seed) { BlocksView = HidesTheLane },
                (landscape, ground) => landscape.Trodden(road.Verge, ground, Wear))
            .Patch(road.Bed, TowerPosition(Team.Player), TowerRadius + 1)
            .Patch(road.Bed, TowerPosition(Team.Enemy), TowerRadius + 1)
            .Road(road, 4.1, (0, 0, -HalfLength), (0.45, 0, -4), (-0.45, 0, 4), (0, 0, HalfLength));

    private static bool HidesTheLane(Vector3 top, float radius)
    {
        return top.Y > Content.Landscape.SmallProp
            && (Covers(top) || Covers(MainView.GroundBehind(top)) || Covers(MainView.GroundBehind(top.WithY(top.Y / 2))));

        bool Covers(Vector3 point) =>
            MathF.Abs(point.X) < HalfWidth + radius * 0.7f && MathF.Abs(point.Z) < HalfLength + TowerRadius + radius * 0.7f
            || MathF.Abs(point.X) < TowerGround + radius * 0.7f && MathF.Abs(MathF.Abs(point.Z) - HalfLength) < TowerGround + radius * 0.7f;
    }
}
