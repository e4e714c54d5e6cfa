using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>The look of one kind of zombie, and the parts that all kinds are stitched together from.</summary>
public abstract class Zombie
{
    protected Zombie()
    {
        NearMesh = MeshKit.Model(Describe, Detail.Near);
        FarMesh = MeshKit.Model(Describe, Detail.Far);
    }

    /// <summary>Its name in the tables.</summary>
    public string Name => GetType().Name;

    public Mesh NearMesh { get; }
    public Mesh FarMesh { get; }
    public abstract Physique Physique { get; }

    protected abstract ZombieFace Face { get; }
    protected Paint Skin => Face.Skin;

    /// <summary>What is fixed to the head, round its centre.</summary>
    protected virtual void Hair(MeshKit m) { }

    /// <summary>What bounces on the head and flies off in a fall, round the centre of the head.</summary>
    protected virtual void Hat(MeshKit m) { }

    /// <summary>All between the legs and the head, measured from the hips.</summary>
    protected abstract void Trunk(MeshKit m);

    /// <summary>The right arm, hanging from the origin. The left is its mirror image.</summary>
    protected abstract void Arm(MeshKit m, int bone);

    /// <summary>The right leg, standing on the origin. The left is its mirror image.</summary>
    protected abstract void Leg(MeshKit m, int bone);

    /// <summary>A sleeve and a forearm, each domed round its joint so that no bend shows a gap.</summary>
    protected void Sleeve(MeshKit m, int bone, Paint upper, Paint lower, double girth = 0.16)
    {
        var (elbow, wrist) = (Physique.Elbows - Physique.Shoulders, -Physique.Arm);
        using (m.On(bone))
            m.Lathe(upper, default, [(girth * 1.25, elbow - 0.04), (girth * 1.45, 0.06), (girth * 0.6, 0.1 + girth)]);
        using (m.On(bone + 1))
            m.Lathe(lower, default, [(girth, wrist - 0.04), (girth, elbow + girth * 0.4), (0, elbow + girth)]);
    }

    /// <summary>A hand with fingers or talons, whose palm faces backwards as it hangs.</summary>
    protected void Claw(MeshKit m, int bone, double size = 1, double talons = 0, Paint? glove = null)
    {
        using var held = InHand(m, bone);
        using var scaled = m.At(default, scale: size);
        var hand = glove ?? Skin;
        m.Box(hand, (0, -0.12, 0), (0.46, 0.42, 0.26), bevel: 0.1);
        m.Rod(hand, (-0.18, -0.05, -0.04), (-0.38, -0.24, -0.14), 0.08, tip: 0.06, sides: 4);
        for (var finger = -1; finger <= 1; finger++)
        {
            var tip = new Vector3(finger * 0.22f, -0.54f - (float)talons, -0.16f - (float)talons / 2);
            m.Rod(talons > 0 ? Ivory : hand, (finger * 0.15, -0.26, 0.02), tip, 0.09, talons > 0 ? 0 : 0.06, sides: 4);
        }
    }

    /// <summary>Moves to the wrist. What is held upright in an outstretched hand runs along +Z from there.</summary>
    protected Grip InHand(MeshKit m, int bone) => new(m.On(bone + 2), m.At((0, -Physique.Arm, 0)));

    protected void Shank(MeshKit m, int bone, Paint thigh, Paint calf, double girth = 0.17)
    {
        var (hips, knee) = (Physique.Hips, Physique.Knees);
        using (m.On(bone))
            m.Rod(thigh, (0, hips + 0.05, 0), (0, knee - 0.04, 0), girth * 1.4, tip: girth * 1.3);
        using (m.On(bone + 1))
            m.Lathe(calf, default, [(girth * 0.9, 0.16), (girth, knee + girth * 0.4), (0, knee + girth)]);
    }

    protected static void Shoe(MeshKit m, int bone, Paint upper, Paint sole, double size = 1)
    {
        using var worn = m.On(bone + 2);
        using var scaled = m.At(default, scale: size);
        m.Box(upper, (0, 0.2, 0.1), (0.46, 0.3, 0.7), bevel: 0.12);
        m.Box(sole, (0, 0.05, 0.1), (0.47, 0.1, 0.7), bevel: 0);
    }

    protected void BareFoot(MeshKit m, int bone, double size = 1)
    {
        using var worn = m.On(bone + 2);
        using var scaled = m.At(default, scale: size);
        m.Box(Skin, (0, 0.14, 0.06), (0.44, 0.28, 0.58), bevel: 0.1);
        for (var toe = -1; toe <= 1; toe++)
            m.Box(Skin * 1.06, (toe * 0.145, 0.08, 0.39), (0.125, 0.15 - toe * 0.02, 0.18), bevel: 0);
    }

    /// <summary>A torn hem that hangs from an oval.</summary>
    protected static void Tatters(
        MeshKit m, Paint cloth, double y, double halfWidth, double halfDepth, double drop = 0.24)
    {
        const int Count = 10;
        for (var i = 0; i < Count; i++)
            m.Sheet(cloth, Hem(i, y, 1), Hem(i + 1, y, 1), Hem(i + 0.5, y - drop * m.Range(0.6, 1.3), 1.04));

        Xyz Hem(double step, double height, double flare)
        {
            var (x, z) = Math.SinCos((step + 0.5) * Math.Tau / Count);
            return (x * halfWidth * flare, height, z * halfDepth * flare);
        }
    }

    void Describe(MeshKit m)
    {
        using (m.On(Rig.Chest))
        using (m.At((0, Physique.Hips, 0)))
            Trunk(m);

        foreach (var side in m.BothSides())
        {
            using (m.At((Physique.ShoulderWidth, Physique.Shoulders, 0)))
                Arm(m, side > 0 ? Rig.RightArm : Rig.LeftArm);
            using (m.At((Physique.HipWidth, 0, 0)))
                Leg(m, side > 0 ? Rig.RightThigh : Rig.LeftThigh);
        }

        using var head = m.At(Physique.HeadCentre, scale: Physique.HeadSize);
        using (m.On(Rig.Head))
        {
            Face.Describe(m);
            Hair(m);
        }

        using (m.On(Rig.Hat))
            Hat(m);
    }

    protected readonly struct Grip(MeshKit.Scope bone, MeshKit.Scope place) : IDisposable
    {
        public void Dispose()
        {
            place.Dispose();
            bone.Dispose();
        }
    }
}
