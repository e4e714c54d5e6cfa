namespace Rotwick.Platform;

/// <summary>The outline of a flat particle. The top of a pointed one leads when it is stretched.</summary>
public enum ParticleShape : byte
{
    /// <summary>A light that fades from its middle outwards.</summary>
    Glow,

    /// <summary>A disc with a clean edge.</summary>
    Dot,

    /// <summary>A ball of smoke, lit from above.</summary>
    Puff,

    /// <summary>A ragged, thin cloud.</summary>
    Mist,

    /// <summary>A thin, bright circle.</summary>
    Ring,

    /// <summary>A ring that is sharp outside and fades inwards.</summary>
    Shockwave,

    /// <summary>A twinkle with four rays.</summary>
    Sparkle,

    /// <summary>A plump star with five points.</summary>
    Star,

    /// <summary>The spiky flash of a comic-book bang.</summary>
    Bang,

    /// <summary>A comet: a round head and a tail that thins out.</summary>
    Streak,

    /// <summary>A tongue of fire.</summary>
    Flame,

    /// <summary>The sweep of a blade: a crescent over the top, thickest towards the right.</summary>
    Crescent,

    Plus,
    Bubble,
    Splat,

    /// <summary>An arrow head that points up.</summary>
    Chevron,

    /// <summary>A zigzag of lightning from the bottom to the top.</summary>
    Bolt,

    /// <summary>A shaft of light that stands on the bottom edge and fades upwards.</summary>
    Shaft,

    Square,

    /// <summary>Soft at the sides and endless along its length: what lines and trails are made of.</summary>
    Band,
}

/// <summary>Which way a flat particle is turned.</summary>
public enum ParticleFacing : byte
{
    Camera,

    /// <summary>To the camera, with its top along the way that it was sent or is flying.</summary>
    Motion,

    /// <summary>Lying level, its top towards the emitter's forward direction.</summary>
    Ground,

    /// <summary>Standing on its place, and turned to the camera about the vertical only.</summary>
    Upright,
}
