namespace Rotwick.Content;

/// <summary>
/// A pose of the <see cref="Rig"/> as an animator would put it: where the hands and feet are, and how the trunk
/// turns. Turns are degrees of (pitch, yaw, roll); a positive pitch bows. Stances blend before the limbs are solved,
/// so hands stay on guns and feet on the ground all the way from one to the next.
/// </summary>
public sealed record Stance
{
    /// <summary>Moves the whole figure, feet and all.</summary>
    public Xyz Body { get; init; }

    public Xyz BodyTurn { get; init; }

    /// <summary>Above 0 the figure is drawn tall and thin, below 0 squashed.</summary>
    public double Stretch { get; init; }

    /// <summary>Scales the whole figure about its feet.</summary>
    public double Scale { get; init; } = 1;

    /// <summary>Moves the hips while the feet stay.</summary>
    public Xyz Hips { get; init; } = (0, -0.02, 0);

    public Xyz HipsTurn { get; init; }

    /// <summary>The turn of all above the belt, whatever the hips do. It takes the head and the hands along.</summary>
    public Xyz WaistTurn { get; init; }

    /// <summary>Turns the shoulders only: the head and the hands stay.</summary>
    public Xyz ChestTurn { get; init; }

    public Xyz HeadTurn { get; init; }

    public Xyz RightHand { get; init; } = (0.84, 0.78, 0.1);

    /// <summary>With no turn a weapon points straight ahead.</summary>
    public Xyz RightHandTurn { get; init; } = (40, 0, 0);

    public Xyz LeftHand { get; init; } = (-0.84, 0.78, 0.1);
    public Xyz LeftHandTurn { get; init; } = (40, 0, 0);

    /// <summary>From 0 to 1: how far the left hand has left its own place for the <see cref="Foregrip"/>.</summary>
    public double Support { get; init; }

    /// <summary>Where the left hand holds the weapon, in the weapon's space.</summary>
    public Xyz Foregrip { get; init; } = (-0.05, 0.03, 0.55);

    /// <summary>Where the sole is.</summary>
    public Xyz RightFoot { get; init; } = (0.36, 0, -0.04);

    public Xyz RightFootTurn { get; init; } = (0, 14, 0);
    public Xyz LeftFoot { get; init; } = (-0.36, 0, 0.04);
    public Xyz LeftFootTurn { get; init; } = (0, -14, 0);

    /// <summary>0 is shut, 1 open.</summary>
    public double Eyes { get; init; } = 1;

    /// <summary>How far the brows are raised, from about -1 to 1.</summary>
    public double Brows { get; init; }

    /// <summary>The mouth's height, as a share of its usual one.</summary>
    public double Mouth { get; init; } = 1;

    /// <summary>From 0.5 on, crosses take the place of the eyes.</summary>
    public double Knockout { get; init; }

    public Xyz Hat { get; init; }
    public Xyz HatTurn { get; init; }

    /// <summary>The size of what the left hand holds; at 0 it is empty.</summary>
    public double Held { get; init; }

    /// <summary>Part of the way to another stance; an amount past 1 overshoots.</summary>
    public Stance Towards(Stance to, double amount)
    {
        return new Stance
        {
            Body = Mix(Body, to.Body),
            BodyTurn = Mix(BodyTurn, to.BodyTurn),
            Stretch = double.Lerp(Stretch, to.Stretch, amount),
            Scale = double.Lerp(Scale, to.Scale, amount),
            Hips = Mix(Hips, to.Hips),
            HipsTurn = Mix(HipsTurn, to.HipsTurn),
            WaistTurn = Mix(WaistTurn, to.WaistTurn),
            ChestTurn = Mix(ChestTurn, to.ChestTurn),
            HeadTurn = Mix(HeadTurn, to.HeadTurn),
            RightHand = Mix(RightHand, to.RightHand),
            RightHandTurn = Mix(RightHandTurn, to.RightHandTurn),
            LeftHand = Mix(LeftHand, to.LeftHand),
            LeftHandTurn = Mix(LeftHandTurn, to.LeftHandTurn),
            Support = double.Lerp(Support, to.Support, amount),
            Foregrip = Mix(Foregrip, to.Foregrip),
            RightFoot = Mix(RightFoot, to.RightFoot),
            RightFootTurn = Mix(RightFootTurn, to.RightFootTurn),
            LeftFoot = Mix(LeftFoot, to.LeftFoot),
            LeftFootTurn = Mix(LeftFootTurn, to.LeftFootTurn),
            Eyes = double.Lerp(Eyes, to.Eyes, amount),
            Brows = double.Lerp(Brows, to.Brows, amount),
            Mouth = double.Lerp(Mouth, to.Mouth, amount),
            Knockout = double.Lerp(Knockout, to.Knockout, amount),
            Hat = Mix(Hat, to.Hat),
            HatTurn = Mix(HatTurn, to.HatTurn),
            Held = double.Lerp(Held, to.Held, amount),
        };

        Xyz Mix(Xyz a, Xyz b) => a + (b - a) * amount;
    }

    /// <summary>Bends a pose from rest into this stance. Any skeleton with the figure's bone order will do.</summary>
    public Pose Shape(Pose pose)
    {
        pose[Rig.Pelvis].Position += Hips.Vector;
        pose[Rig.Pelvis].Rotation = Rotations.Euler(HipsTurn);
        pose[Rig.Waist].Rotation = Quaternion.Conjugate(Rotations.Euler(HipsTurn)) * Rotations.Euler(WaistTurn);
        pose[Rig.Chest].Rotation = Rotations.Euler(ChestTurn);
        pose[Rig.Head].Rotation = Quaternion.Conjugate(Rotations.Euler(ChestTurn)) * Rotations.Euler(HeadTurn);
        PlaceHands(pose);
        PlaceFoot(pose, Rig.RightFoot, RightFoot, RightFootTurn);
        PlaceFoot(pose, Rig.LeftFoot, LeftFoot, LeftFootTurn);
        PullFace(pose);

        var girth = (float)(1 / Math.Sqrt(1 + Stretch));
        var shape = new Vector3(girth, 1 + (float)Stretch, girth);
        pose[Rig.Root] = new BonePose(Body, Rotations.Euler(BodyTurn), shape * Size(Scale));
        return pose;
    }

    void PlaceHands(Pose pose)
    {
        var waistAtRest = pose.Skeleton.Bones[Rig.Pelvis].Rest.Position + pose[Rig.Waist].Position;
        var carried = Matrix4x4.CreateTranslation(-waistAtRest) * pose.ModelMatrix(Rig.Waist);
        var (waist, aim) = (pose.ModelRotation(Rig.Waist), Rotations.Euler(RightHandTurn));
        var left = Vector3.Lerp(LeftHand, RightHand.Vector + aim.Rotate(Foregrip), (float)Support);
        var leftTurn = Rotations.Blend(Rotations.Euler(LeftHandTurn), aim, (float)Support);

        pose.Reach(Rig.RightHand, Vector3.Transform(RightHand, carried), waist * aim, bend: (0.8, -0.5, -0.5));
        pose.Reach(Rig.LeftHand, Vector3.Transform(left, carried), waist * leftTurn, bend: (-0.8, -0.5, -0.5));
        pose[Rig.Held].Scale = Size(Held);
    }

    static void PlaceFoot(Pose pose, int foot, Xyz sole, Xyz turn)
    {
        // A tipped boot stands on its toe or its heel, not in the ground.
        var (tip, level) = Math.SinCos(double.DegreesToRadians(turn.X));
        var ankle = Rig.AnkleHeight * level + (tip > 0 ? 0.4 : -0.22) * tip;
        pose.Reach(foot, sole + (0, ankle, 0), Rotations.Euler(turn), bend: (sole.X * 0.5, 0.3, 1));
    }

    void PullFace(Pose pose)
    {
        var isOut = Knockout >= 0.5;
        pose[Rig.Eyes].Scale = isOut || Eyes < 0.35 ? Size(0) : new Vector3(1, (float)Eyes, 1);
        pose[Rig.CrossedEyes].Scale = Size(isOut ? 1 : 0);
        pose.Move(Rig.Brows, y: (float)Brows * 0.06f);
        pose[Rig.Mouth].Scale = new Vector3(1, (float)Mouth, 1);
        pose[Rig.Hat].Position += Hat.Vector;
        pose[Rig.Hat].Rotation = Rotations.Euler(HatTurn);
    }

    /// <summary>Never quite 0, which would leave no direction for a normal.</summary>
    static Vector3 Size(double share) => new((float)Math.Max(share, 0.001));
}
