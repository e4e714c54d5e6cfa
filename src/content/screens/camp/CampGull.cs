/*
 * The gull is modelled from simple shapes hung on five bones, moved by two clips and packed into
 * Template, which CampLife passes to its keepers. The static fields initialise from top to bottom,
 * and that order matters: Model needs the paints, and the clips inside Graph need Bones. Describe
 * and the clips address bones by the same index constants.
 */
namespace Rotwick.Content;

/// <summary>A gull on a perch. It looks about, and now and then spreads its wings and shouts.</summary>
static class CampGull
{
    const string Name = "Gull";
    /// <summary>
    /// These numbers are positions in Bones, where Feet is 0 and has the parent -1. Reordering the
    /// bones without them would hang shapes and turns on the wrong part.
    /// </summary>
    const int Body = 1;
    const int Head = 2;
    const int RightWing = 3;
    const int LeftWing = 4;

    static readonly Paint Feathers = 0xF8F8F8;
    static readonly Paint Wings = 0x9CA8B8;
    static readonly Paint Horn = 0xF0A030;
    static readonly Paint Black = 0x242034;

    /// <summary>
    /// Offsets count from the parent bone: the head's joint is at 0.45 + 0.2 = 0.65 above the feet.
    /// Describe instead gives heights from the ground.
    /// </summary>
    static readonly Skeleton Bones = new(
        new Bone("Feet", -1, Vector3.Zero),
        new Bone("Body", 0, new Vector3(0, 0.45f, 0)),
        new Bone("Head", Body, new Vector3(0, 0.2f, 0.25f)),
        new Bone("Right wing", Body, new Vector3(0.2f, 0.15f, 0.15f)),
        new Bone("Left wing", Body, new Vector3(-0.2f, 0.15f, 0.15f)));

    static readonly Mesh Model = MeshKit.Model(Describe);

    /// <summary>
    /// No transition leads into the shout, so it has to be started by its state name; at its end it
    /// falls back to the idle state.
    /// </summary>
    static readonly AnimationGraph Graph = new(Bones, new AnimationLayer(
        new AnimationState($"{Name}_Idle", LookingAbout()),
        new AnimationState($"{Name}_IdleShow", Shouting(), Transition.AtEnd($"{Name}_Idle"))));

    public static Template Template { get; } = new(Name, gull =>
    {
        gull.Add(new SkinnedRenderer { Mesh = Model }).Bind(Bones.Attach(gull.Transform));
        gull.Add(new Animator(Graph));
        gull.Add(new RolePos { IsEnabled = false });
    });

    static void Describe(MeshKit m)
    {
        using (m.On(Body))
        {
            m.Ball(Feathers, (0, 0.52, 0), (0.26, 0.25, 0.44));
            m.Rod(Feathers, (0, 0.56, -0.3), (0, 0.66, -0.72), 0.14, tip: 0.03, sides: 5);
        }

        using (m.On(Head))
        {
            m.Ball(Feathers, (0, 0.88, 0.3), 0.21);
            m.Rod(Horn, (0, 0.86, 0.45), (0, 0.82, 0.78), 0.075, tip: 0, sides: 5);
            foreach (var _ in m.BothSides())
                m.Ball(Black, (0.15, 0.93, 0.42), 0.04, sides: 5);
        }

        // Coordinates are written for the positive x side and mirrored for the other. The leg is
        // drawn before a wing bone is chosen, and the using declaration keeps that bone until the
        // end of the pass.
        foreach (var side in m.BothSides())
        {
            m.Rod(Horn, (0.09, 0, 0), (0.09, 0.36, 0), 0.03, sides: 5);
            m.Block(Horn, (0.09, 0, 0.06), (0.13, 0.04, 0.2));
            using var wing = m.On(side > 0 ? RightWing : LeftWing);
            m.Ball(Wings, (0.22, 0.57, -0.14), (0.09, 0.17, 0.42), sides: 6);
            m.Rod(Black, (0.22, 0.58, -0.45), (0.18, 0.64, -0.78), 0.08, tip: 0, sides: 4);
        }
    }

    /// <summary>
    /// The first and last poses both look straight ahead, so the loop closes without a jump.
    /// </summary>
    static Clip LookingAbout() => new(
        Bones,
        new KeyPose(0, Looking(0)),
        new KeyPose(1.2f, Looking(0)),
        new KeyPose(1.35f, Looking(55)),
        new KeyPose(2.3f, Looking(48)),
        new KeyPose(2.5f, Looking(-45)),
        new KeyPose(3.6f, Looking(-38)),
        new KeyPose(3.8f, Looking(0)))
    {
        Loops = true,
    };

    static Action<Pose> Looking(float yaw) => pose => pose.Turn(Head, yaw: yaw, roll: yaw / 5);

    static Clip Shouting() => new(Bones, 1.4f, (pose, phase) =>
    {
        // The sine times 2.5 is cut off at 1, so the effort rises until about phase 0.13, holds,
        // and falls from about 0.87. It is 0 at both ends, where the clip meets the idle pose.
        var effort = MathF.Min(2.5f * MathF.Sin(phase * MathF.PI), 1);
        // At full effort the wings beat between -5 and 55 degrees, four times in 1.4 seconds.
        var beat = effort * (25 + 30 * MathF.Sin(phase * 4 * MathF.Tau));
        pose.Turn(Body, pitch: -22 * effort)
            .Turn(Head, pitch: -30 * effort)
            .Turn(RightWing, pitch: beat, yaw: -80 * effort)
            .Turn(LeftWing, pitch: beat, yaw: 80 * effort);
    });
}
