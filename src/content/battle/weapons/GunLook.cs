namespace Rotwick.Content;

/// <summary>
/// How a gun fires: what leaves its barrel, and how that looks and feels. Its numbers are in the tables.
/// </summary>
/// <param name="Shot">Builds the effect that carries the damage.</param>
sealed record GunLook(string Name, Color Tint, Action<SceneObject, GunLook> Shot)
{
    /// <summary>The height at which every shot flies.</summary>
    public const float ShotHeight = 1.3f;

    /// <summary>Scales flash, tracer and impact. A rifle has 1.</summary>
    public float Size { get; init; } = 1;

    /// <summary>How hard a shot shakes the camera of the human who fires it.</summary>
    public float Kick { get; init; }

    /// <summary>The colour of the spent case that each shot throws out, if it does.</summary>
    public Color? Case { get; init; }

    /// <summary>What shows at the muzzle in place of the usual flash.</summary>
    public Func<GunLook, ParticleStyle[]>? Discharge { get; init; }

    /// <summary>What shows on whatever is hit, in place of the usual impacts.</summary>
    public ParticleStyle[]? Impact { get; init; }

    /// <summary>Builds what shows while the gun is aimed by hand, if anything does.</summary>
    public Action<SceneObject, GunLook>? Readied { get; init; }

    /// <summary>The sound of one shot.</summary>
    public string Report { get; init; } = $"Weapon_{Name}_Shoot";

    public WeaponCfg Stats => DataCenter.Instance.WeaponDic[Name].StaticArgs;

    public float FlightTime => Stats.BulletFlyDistance / Stats.BulletFlySpeed;

    public float KickTime => Kick > 0 ? 0.1f + Kick / 8 : 0;

    public Vector3 Muzzle => WeaponModels.Named(Name).Muzzle;
}
