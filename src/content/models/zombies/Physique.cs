namespace Rotwick.Content;

/// <summary>The proportions of a zombie: the bones of the <see cref="Rig"/>, in other places.</summary>
public sealed class Physique
{
    /// <summary>The height of the hips.</summary>
    public double Hips { get; init; } = 0.88;

    /// <summary>From the hips up to the shoulders.</summary>
    public double Trunk { get; init; } = 0.7;

    /// <summary>From the middle out to a hip.</summary>
    public double HipWidth { get; init; } = 0.27;

    /// <summary>From the middle out to a shoulder.</summary>
    public double ShoulderWidth { get; init; } = 0.6;

    /// <summary>From the shoulder to the wrist.</summary>
    public double Arm { get; init; } = 0.95;

    /// <summary>The centre of the head, seen from between the shoulders.</summary>
    public Xyz Head { get; init; } = (0, 0.8, 0.14);

    public double HeadSize { get; init; } = 1;

    /// <summary>How far the body reaches out behind and before: what it lies on when it has fallen.</summary>
    public double Depth { get; init; } = 0.48;

    /// <summary>Enlarges the finished figure and all its movements.</summary>
    public double Scale { get; init; } = 1;

    public double Shoulders => Hips + Trunk;
    public double Elbows => Shoulders - Arm * 0.48;
    public double Wrists => Shoulders - Arm;
    public double Knees => (Hips + Rig.AnkleHeight) / 2;
    public Xyz HeadCentre => Head + (0, Shoulders, 0);

    public Skeleton Skeleton => field ??= Rig.FromPlaces(
        [.. Rig.Skeleton.Bones.Select((bone, index) => (bone.Name, bone.Parent, PlaceOf(index)))]);

    Xyz PlaceOf(int bone)
    {
        var side = Math.Sign(Rig.RestPlace(bone).X);
        return bone switch
        {
            Rig.Root => default,
            Rig.Pelvis or Rig.Waist or Rig.Chest => (0, Hips, 0),
            Rig.Neck or Rig.Pack => (0, Hips + Trunk / 2, 0),
            Rig.RightArm or Rig.LeftArm => (side * ShoulderWidth, Shoulders, 0),
            Rig.RightForearm or Rig.LeftForearm => (side * ShoulderWidth, Elbows, 0),
            Rig.RightHand or Rig.LeftHand or Rig.Held => (side * ShoulderWidth, Wrists, 0),
            Rig.RightThigh or Rig.LeftThigh => (side * HipWidth, Hips, 0),
            Rig.RightCalf or Rig.LeftCalf => (side * HipWidth, Knees, 0),
            Rig.RightFoot or Rig.LeftFoot => (side * HipWidth, Rig.AnkleHeight, 0),
            Rig.Head => OnHead((0, -0.45, -0.1)),
            Rig.Mouth => OnHead((0, -0.28, 0.6)),
            Rig.Hat => OnHead((0, 0.5, 0)),
            Rig.Tail => OnHead((0, 0.4, -0.5)),
            _ => OnHead((0, 0.08, 0.55)),
        };

        Xyz OnHead(Xyz place) => HeadCentre + place * HeadSize;
    }
}
