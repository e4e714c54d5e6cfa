namespace Rotwick.Content;

/// <summary>The one skeleton of the townspeople, and the index of each bone. At rest the limbs hang straight.</summary>
public static class Rig
{
    public const int Root = 0, Pelvis = 1, Waist = 2, Chest = 3, Neck = 4, Head = 5;
    public const int RightArm = 6, RightForearm = 7, RightHand = 8, LeftArm = 9, LeftForearm = 10, LeftHand = 11;
    public const int RightThigh = 12, RightCalf = 13, RightFoot = 14, LeftThigh = 15, LeftCalf = 16, LeftFoot = 17;
    public const int Eyes = 18, Brows = 19, Mouth = 20, CrossedEyes = 21, Hat = 22, Tail = 23, Pack = 24, Held = 25;

    public const double AnkleHeight = 0.26;

    public static readonly Vector3 HeadCentre = new(0, 2.36f, 0.02f);

    public static readonly Skeleton Skeleton = FromPlaces(
        ("Bip001", -1, (0, 0, 0)),
        ("Bip001 Pelvis", Root, (0, 0.88, 0)),
        ("Bip001 Spine", Pelvis, (0, 0.95, 0)),
        ("Bip001 Spine1", Waist, (0, 1.05, 0)),
        ("Bip001 Neck", Chest, (0, 1.45, -0.42)),
        ("Bip001 Head", Chest, (0, 1.92, -0.05)),
        ("Bip001 R UpperArm", Chest, (0.6, 1.54, 0)),
        ("Bip001 R Forearm", RightArm, (0.6, 1.12, 0)),
        ("Bip001 R Hand", RightForearm, (0.6, 0.66, 0)),
        ("Bip001 L UpperArm", Chest, (-0.6, 1.54, 0)),
        ("Bip001 L Forearm", LeftArm, (-0.6, 1.12, 0)),
        ("Bip001 L Hand", LeftForearm, (-0.6, 0.66, 0)),
        ("Bip001 R Thigh", Pelvis, (0.27, 0.86, 0)),
        ("Bip001 R Calf", RightThigh, (0.27, 0.55, 0)),
        ("Bip001 R Foot", RightCalf, (0.27, AnkleHeight, 0)),
        ("Bip001 L Thigh", Pelvis, (-0.27, 0.86, 0)),
        ("Bip001 L Calf", LeftThigh, (-0.27, 0.55, 0)),
        ("Bip001 L Foot", LeftCalf, (-0.27, AnkleHeight, 0)),
        ("Eyes", Head, (0, 2.28, 0.6)),
        ("Brows", Head, (0, 2.58, 0.6)),
        ("Mouth", Head, (0, 2.04, 0.6)),
        ("Crossed Eyes", Head, (0, 2.32, 0.5)),
        ("Hat", Head, (0, 2.8, 0)),
        ("Tail", Head, (0, 3.1, -0.35)),
        ("Pack", Chest, (0, 1.6, -0.4)),
        ("Held", LeftHand, (-0.6, 0.66, 0)));

    /// <summary>Where a bone stands in the unposed model.</summary>
    public static Vector3 RestPlace(int bone) =>
        bone < 0 ? Vector3.Zero : Skeleton.Bones[bone].Rest.Position + RestPlace(Skeleton.Bones[bone].Parent);

    /// <summary>A skeleton from the places of its joints in the unposed model, in the order above.</summary>
    public static Skeleton FromPlaces(params (string Name, int Parent, Xyz Place)[] joints)
    {
        var bones = Array.ConvertAll(joints, joint =>
            new Bone(
                joint.Name, joint.Parent, joint.Place - (joint.Parent < 0 ? default : joints[joint.Parent].Place)));

        // The neck carries no skin, only the slung gun, and is turned so that the gun lies aslant on the back.
        bones[Neck] = bones[Neck] with { Rest = bones[Neck].Rest with { Rotation = Rotations.Euler(-90, 180, 0) } };
        return new Skeleton(bones);
    }
}
