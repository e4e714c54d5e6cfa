namespace Rotwick.Platform;

/// <summary>A pose to pass through at a time, in seconds, and the ease of the way there.</summary>
public readonly record struct KeyPose(float Time, Action<Pose> Shape, Ease Ease = Ease.InOutSine);

/// <summary>A movement of a skeleton. It is sampled once, when first seen, so its shaping may be costly.</summary>
public sealed class Clip
{
    const int SamplesPerSecond = 60;

    readonly Lazy<BonePose[]> samples;
    readonly int boneCount;
    readonly int intervals;

    /// <param name="shape">Bends a pose from rest into that of a phase, which runs from 0 to 1.</param>
    public Clip(Skeleton skeleton, float seconds, Action<Pose, float>? shape = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Seconds = seconds;
        boneCount = skeleton.Count;
        intervals = (int)MathF.Ceiling(seconds * SamplesPerSecond);
        samples = new Lazy<BonePose[]>(() => Bake(skeleton, shape));
    }

    /// <summary>A clip through key poses, given in the order of time. The last one ends it.</summary>
    public Clip(Skeleton skeleton, params KeyPose[] keys)
        : this(skeleton, keys[^1].Time, (pose, phase) => Between(keys, phase * keys[^1].Time, pose)) { }

    public float Seconds { get; }
    public bool Loops { get; init; }

    public ClipEvent[] Events
    {
        get;
        init => field = [.. value.OrderBy(e => e.Time)];
    } = [];

    /// <summary>Samples the clip now, so that its first showing costs no frame.</summary>
    public void Prepare() => _ = samples.Value;

    /// <summary>Writes every bone's placement at a time, in seconds.</summary>
    public void Sample(float time, Span<BonePose> pose)
    {
        var position = Maths.Clamp01(time / Seconds) * intervals;
        var index = Math.Min((int)position, intervals - 1);
        var pair = samples.Value.AsSpan(index * boneCount, 2 * boneCount);
        for (var i = 0; i < boneCount; i++)
            pose[i] = BonePose.Blend(pair[i], pair[boneCount + i], position - index);
    }

    static void Between(KeyPose[] keys, float time, Pose pose)
    {
        var next = Math.Max(Array.FindIndex(keys, key => key.Time >= time), 0);
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var goal = new Pose(pose.Skeleton);
        from.Shape(pose);
        to.Shape(goal);
        pose.BlendTo(goal, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
    }

    BonePose[] Bake(Skeleton skeleton, Action<Pose, float>? shape)
    {
        var baked = new BonePose[(intervals + 1) * boneCount];
        for (var i = 0; i <= intervals; i++)
        {
            var pose = new Pose(skeleton);
            shape?.Invoke(pose, (float)i / intervals);
            pose.Bones.CopyTo(baked.AsSpan(i * boneCount));
        }
        return baked;
    }
}
