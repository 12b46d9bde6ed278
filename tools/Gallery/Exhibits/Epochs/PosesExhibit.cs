/*
 * Draws a grid with a row per rig and a column per key pose, so that animations can be compared as
 * stills. Build asks Rigs for the rows and KeyPoses for the columns; a subclass changes the rows
 * by overriding Rigs and keeps the layout.
 */
using Varnok.Content;

namespace Varnok.Gallery;

/// <summary>A row for each unit: idle, walking, aiming, winding up, striking, just after, and both deaths.</summary>
internal class PosesExhibit : EpochExhibit
{
    public override (int Width, int Height) Size => (1600, 1000);

    protected virtual IEnumerable<Rig> Rigs => Epoch.Units.Select(unit => unit.RigOf(Team.Player));

    public override void Build()
    {
        // From a pitch of 25 degrees a height covers as much of the picture as 1 / tan 25° = 2.14
        // times that length of floor; 2.4 leaves a gap.
        const float GroundPerHeight = 2.4f;
        AddStudio(Vector3.Zero, halfHeight: 8.5f);
        var z = 20f;
        foreach (var rig in Rigs)
        {
            // Room is made for the row's own height before it is placed. A rig 2 high moves z by
            // 2.55 * 2.4 = 6.12, from 20 to 13.88.
            z -= (rig.Bounds.Max.Y + 0.55f) * GroundPerHeight;
            foreach (var (column, pose) in KeyPoses(rig.Moves).Index())
                Put(rig.Posed(pose), new Vector3((column - 3.6f) * 3.3f, 0, z), Rotations.Euler(0, 125, 0));
        }
    }

    /// <summary>
    /// The order sets the columns. A StrikeTime of 0.3 gives attack poses at 0.18, 0.3 and 0.38;
    /// one under 0.12 has its wind-up held at 0. Deaths are taken at their last instant.
    /// </summary>
    private static Pose[] KeyPoses(Moves moves) =>
    [
        moves.Idle.At(0),
        moves.Walk.At(moves.Walk.Length / 4),
        moves.Aim.At(0),
        moves.Attack.At(Math.Max(moves.StrikeTime - 0.12, 0)),
        moves.Attack.At(moves.StrikeTime),
        moves.Attack.At(moves.StrikeTime + 0.08),
        moves.Deaths.First.At(moves.Deaths.First.Length),
        moves.Deaths.Second.At(moves.Deaths.Second.Length),
    ];
}

/// <summary>The kit's attack styles, each with a fitting weapon.</summary>
internal sealed class AttackStylesExhibit : PosesExhibit
{
    /// <summary>
    /// The common base of the five figures below, which differ in gear and attack clip.
    /// </summary>
    private static readonly Figure Soldier = new Figure(Team.Player) { Trousers = Palette.Panel, Boots = Palette.Leather }
        .Wearing(Gear.Helmet(Palette.Steel), Gear.Belt(Palette.Leather, Palette.Gold));

    private static readonly Content.Shape Shield = Arms.RoundShield(Palette.Player, Palette.Gold);

    /// <summary>
    /// The last rig is a gun on wheels built from joints. Its moves find the joints by name, so
    /// "Barrel" and "Wheels" must match in both places.
    /// </summary>
    protected override IEnumerable<Rig> Rigs =>
    [
        Soldier.Holding(Arms.Sword(Palette.Steel, Palette.Gold)).HoldingLeft(Shield).Wearing(Gear.Cape(Palette.Player))
            .Attacking(Clips.Swing),
        Soldier.Holding(Arms.Spear(Palette.Bronze, Palette.Wood)).HoldingLeft(Shield).Attacking(Clips.Thrust),
        Soldier.HoldingLeft(Arms.Bow(Palette.Wood, Palette.Bone)).Attacking(Clips.Bow),
        Soldier.Holding(Arms.LongGun(Palette.Iron, Palette.Wood)).Wearing(Gear.ShoulderPads(Palette.Steel)).Attacking(Clips.Gun),
        Soldier.Holding(Arms.LongGun(Palette.Iron, Palette.Wood).Scaled(0.6)).Attacking(Clips.Pistol),
        new Rig()
            .Joint(Joints.Body, (0, 0.5, 0), Shapes.Box(0.7, 0.4, 1.3, Palette.Player).At(0, 0.35, -0.2))
            .Joint("Barrel", (0, 0.9, 0), Shapes.Limb((0, 0.9, -0.4), (0, 1.05, 1), 0.3, 0.22, Palette.Iron, 6), Joints.Body)
            .Joint("Wheels", (0, 0.5, 0), Shapes.Wheel(0.5, 0.16, Palette.DarkWood, Palette.Gold).At(0.5, 0.5, 0).Mirrored())
            .Moving(new Moves
            {
                Idle = Gaits.Rumble, Walk = Gaits.Roll(0.5, "Wheels"), Aim = Gaits.Rumble,
                Attack = Gaits.Recoil("Barrel", 0.3), StrikeTime = 0.3, Deaths = Gaits.Topple(0.6),
            }),
    ];
}
