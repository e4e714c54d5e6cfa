namespace Rotwick.Platform;

/// <summary>Describes one kind of particle: when and where it is born, how it flies and how it looks.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are born at once when the emitter starts, and again each time that it loops.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second.</summary>
    public float Rate { get; init; }

    /// <summary>How many are born for each unit that the emitter moves.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>Seconds from the start of the emitter to the first birth.</summary>
    public float Delay { get; init; }

    /// <summary>For how many seconds the rates hold.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Whether it starts again after <see cref="Duration"/>.</summary>
    public bool Loops { get; init; }

    /// <summary>Starts as if it had been running for a lifetime: a fire that is already burning.</summary>
    public bool IsPrewarmed { get; init; }

    /// <summary>The middle of the place of birth, in the emitter's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The size of the box in which they are born.</summary>
    public Vector3 Box { get; init; }

    /// <summary>How far from the middle they are born, on a level circle.</summary>
    public Between Radius { get; init; }

    /// <summary>Whether they are born on the ground, however high the emitter is. Not for a local style.</summary>
    public bool IsOnGround { get; init; }

    /// <summary>The way that they are sent, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off <see cref="Direction"/>: (0, 30) is a cone, 90 a disc and (0, 180) a ball.</summary>
    public Between Spread { get; init; }

    public Between Speed { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>Pull downwards; smoke and flames have less than 0.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air takes their speed, per second. In all they travel speed / drag.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the emitter's vertical axis.</summary>
    public float Orbit { get; init; }

    /// <summary>If set, they land on the ground and keep this share of their speed.</summary>
    public float? Bounce { get; init; }

    /// <summary>Whether they move with the emitter, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>Swaps the left and right of the shape.</summary>
    public bool IsMirrored { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>If set, each is this solid, tumbling mesh, about 1 across, instead of a flat shape.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>The width.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Multiplies the size over the life.</summary>
    public Curve Growth { get; init; } = 1;

    /// <summary>The height as a multiple of the width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Degrees clockwise at birth.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees clockwise each second.</summary>
    public Between Spin { get; init; }

    /// <summary>Over the life.</summary>
    public Gradient Color { get; init; } = Platform.Color.White;

    /// <summary>At 0 the scene lights it; from 0.5 it shines by itself, and up to 1 blooms more.</summary>
    public float Glow { get; init; }

    /// <summary>The intensity with which it lights what is round it. For single flashes: lamps are few.</summary>
    public float Light { get; init; }

    /// <summary>From 0, where it covers what is behind it, to 1, where it only adds light.</summary>
    public float Additive { get; init; }
}
