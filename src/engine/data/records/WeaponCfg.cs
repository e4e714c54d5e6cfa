namespace Rotwick.Engine;

/// <summary>A gun or a melee weapon.</summary>
public sealed class WeaponCfg
{
    public string Name = "";

    /// <summary>A <see cref="WeaponType"/>.</summary>
    public int Type;

    /// <summary>"AT" repeats while held, "MT" fires on release.</summary>
    public string FireType = "";

    public float Weight;
    public int EffectType;
    public string AnimType = "";
    public float ReloadTime;
    public int Price;

    /// <summary>Seconds between two shots.</summary>
    public float Speed;

    /// <summary>Seconds between two shots of a rival.</summary>
    public float AIShotSpeed;

    public int UnitPrice;
    public int UnlockType;
    public int EffectNumber;
    public int IsPrewarm;
    public int IsSelfEffect;
    public float DelayTime;
    public float RecycleTime;

    /// <summary>Knock-back.</summary>
    public int Wallop;

    public float BulletFlySpeed;
    public float BulletFlyDistance;
    public float PosX;
    public float PosY;
    public float PosZ;
    public float RotX;
    public float RotY;
    public float RotZ;

    /// <summary>As for roles, or XS for the tutorial's reward.</summary>
    public string Unlock = "";

    /// <summary>Its place in the carrier's hand.</summary>
    public Vector3 WeaponPos => new(PosX, PosY, PosZ);

    /// <summary>Its Euler angles in the carrier's hand.</summary>
    public Vector3 WeaponRot => new(RotX, RotY, RotZ);
}
