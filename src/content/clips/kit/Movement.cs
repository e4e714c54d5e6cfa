namespace Rotwick.Content;

/// <summary>A stance to pass through at a time, in seconds, and the ease of the way there.</summary>
public readonly record struct Beat(double Time, Stance Stance, Ease Ease = Ease.InOutSine);

/// <summary>A stance for every moment, from which a clip is made.</summary>
/// <param name="At">The stance at a phase, which runs from 0 to 1.</param>
public sealed record Movement(double Seconds, Func<double, Stance> At)
{
    /// <summary>How long hats, hair and packs take to catch up with the head.</summary>
    const double Lag = 0.06;

    public Skeleton Skeleton { get; init; } = Rig.Skeleton;

    /// <summary>A movement through beats in the order of time. The last one ends it.</summary>
    public static Movement Through(params Beat[] beats) => new(beats[^1].Time, phase =>
    {
        var time = phase * beats[^1].Time;
        var next = Math.Max(Array.FindIndex(beats, beat => beat.Time >= time), 1);
        var (from, to) = (beats[next - 1], beats[next]);
        return from.Stance.Towards(to.Stance, to.Ease.At((float)((time - from.Time) / (to.Time - from.Time))));
    });

    /// <summary>From -1 to 1 and back, once for each whole phase.</summary>
    public static double Wave(double phase) => Math.Sin(phase * Math.Tau);

    /// <summary>Rises from 0 to 1 and falls again between two phases, and is 0 outside them.</summary>
    public static double Bump(double phase, double from, double to) =>
        phase <= from || phase >= to ? 0 : Wave((phase - from) / (to - from) / 2);

    /// <summary>This movement with something laid over it, given the stance and the phase.</summary>
    public Movement With(Func<Stance, double, Stance> change) => this with { At = phase => change(At(phase), phase) };

    public Clip Once(params ClipEvent[] events) => ToClip(loops: false, events);

    public Clip Looped(params ClipEvent[] events) => ToClip(loops: true, events);

    Clip ToClip(bool loops, ClipEvent[] events) => new(Skeleton, (float)Seconds, (pose, phase) =>
    {
        var earlier = phase - Lag / Seconds;
        At(phase).Shape(pose);
        Trail(pose, At(loops ? earlier - Math.Floor(earlier) : Math.Max(earlier, 0)).Shape(new Pose(Skeleton)));
    })
    { Loops = loops, Events = events };

    /// <summary>Lets loose things lag behind: a hat lifts as the head drops, a ponytail swings out.</summary>
    static void Trail(Pose pose, Pose earlier)
    {
        var moved = earlier.ModelMatrix(Rig.Tail).Translation - pose.ModelMatrix(Rig.Tail).Translation;
        var behind = Vector3.Clamp(
            Quaternion.Conjugate(pose.ModelRotation(Rig.Head)).Rotate(moved), new(-0.2f), new(0.2f));
        pose.Move(Rig.Hat, y: MathF.Max(behind.Y, 0) * 0.5f).Turn(Rig.Hat, pitch: behind.Z * 25);
        pose.Turn(Rig.Tail, pitch: (behind.Y - behind.Z) * 110, yaw: behind.X * -120);
        pose.Move(Rig.Pack, y: behind.Y * 0.4f).Turn(Rig.Pack, pitch: behind.Y * 40, roll: behind.X * 30);
    }
}
