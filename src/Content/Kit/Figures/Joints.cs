namespace Varnok.Content;

/// <summary>The joint names that the kit's clips move. A rig may lack any of them and add its own.</summary>
public static class Joints
{
    /// <summary>On the ground under the model; every rig has it.</summary>
    public const string Root = "Root";

    public const string Body = "Body";
    public const string Head = "Head";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftHand = "LeftHand";
    public const string RightHand = "RightHand";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
    public const string LeftHindLeg = "LeftHindLeg";
    public const string RightHindLeg = "RightHindLeg";

    /// <summary>What a hand holds out, which may reach past the body's room on the ground; a rider's ends the same.</summary>
    public const string RightWeapon = "RightWeapon";

    public const string LeftWeapon = "LeftWeapon";

    public static bool IsWeapon(string joint) => joint.EndsWith("Weapon", StringComparison.Ordinal);

    /// <summary>Not a joint but the marker that shots leave from.</summary>
    public const string Muzzle = "Muzzle";
}
