namespace Rotwick.Platform;

/// <summary>The air of a scene: the light that comes from all sides, the haze, the sky and the poison.</summary>
public sealed class Atmosphere
{
    static Atmosphere() => Host.AtEveryShutdown(() => Current = new Atmosphere());

    /// <summary>That of the present scene. Every scene starts with a fine day.</summary>
    public static Atmosphere Current { get; set; } = new();

    /// <summary>The light on faces that look up.</summary>
    public Color AmbientSky { get; set; } = 0x98AAD0;

    /// <summary>The light on faces that look down.</summary>
    public Color AmbientGround { get; set; } = 0xA8989C;

    /// <summary>The light that catches the edges of actors, from the side away from the sun.</summary>
    public Color Rim { get; set; } = 0x708CB0;

    /// <summary>Light from all sides that only actors get, so that they stand out from the scenery.</summary>
    public Color Fill { get; set; } = Color.Black;

    public bool HasFog { get; set; } = true;

    public Color FogColor { get; set; } = 0xB4CDE6;

    public float FogStart { get; set; } = 70;

    public float FogEnd { get; set; } = 300;

    /// <summary>
    /// From the horizon up to <see cref="SkyHeight"/>. Without one the sky has the colour of the fog.
    /// </summary>
    public Gradient? Sky { get; set; }

    /// <summary>The angle above the horizon, in degrees, at which the sky has reached its last colour.</summary>
    public float SkyHeight { get; set; } = 25;

    /// <summary>From 0 by day to 1 when all windows and lamps are lit.</summary>
    public float Night { get; set; }

    /// <summary>The colour that lit windows and lamps take on.</summary>
    public Color Lamplight { get; set; } = 0xFFD98A;

    /// <summary>The ground (X and Z) that is free of poison. All outside it is tinted, behind a bright edge.</summary>
    public Rect? SafeArea { get; set; }

    /// <summary>The yaw, about the origin, of the space in which <see cref="SafeArea"/> is given.</summary>
    public float SafeAreaYaw { get; set; }

    public Color PoisonColor { get; set; } = 0x8F4DE6;
}
