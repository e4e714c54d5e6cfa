namespace Rotwick.Playtest;

public sealed partial class Autopilot
{
    const float ShotHeight = 1.3f;
    const float BlastMargin = 7;
    const float CrowdRadius = 4.5f;
    const int CrowdWorthAGrenade = 3;
    const float ChanceToThinkOfGrenades = 0.1f;
    const float ThrowingError = 2;

    static CvnWeapon Gun => Me.CurrentFarWeapon;

    static CvnWeapon? SpareGun => Gun == Me.FarWeapon1 ? Me.FarWeapon2 : Me.FarWeapon1;

    /// <summary>The automatic aim takes the nearest.</summary>
    CvnCharacter? Target => enemies.Count > 0 ? enemies[0] : null;

    static bool FiresBlasts => Gun.MyInfo.StaticArgs.AnimType == "Launcher";

    void Fight()
    {
        var distance = Target is null ? float.PositiveInfinity : DistanceTo(PlaceOf(Target));
        var canShoot = Gun.HasAmmo() && distance < Gun.AtkRange && IsInLineOfFire(Here, PlaceOf(Target!))
            && !(FiresBlasts && distance < BlastMargin) && !IsLosing;
        var isCornered = distance < Me.MeleeWeapon.AtkRange && (!canShoot || Me.InReload);

        if (Hands.Holds(Key.G))
            Hands.Hold(Key.G, isDown: false);
        else if (GrenadeMark() is { } mark)
            ReadyGrenade(mark);
        else if (canShoot && AimsByHand)
            TakeAim();
        else if (canShoot && !Hands.Holds(Key.MouseLeft))
            Hands.PointAt(Here);

        if (!canShoot || !AimsByHand || Hands.Holds(Key.G))
            aimed = null;

        // By hand, a gun that fires on release is aimed in one decision and fired in the next.
        var isFiring = AimsByHand && FiresOnRelease && Hands.Holds(Key.MouseLeft);
        Hands.Hold(Key.Space, isCornered);
        Hands.Hold(Key.MouseLeft, canShoot && !isCornered && !Hands.Holds(Key.G) && !isFiring);
        if (SpareGun is { } spare && Worth(spare) > Worth(Gun))
        {
            // The swap is barred while the trigger is held.
            Hands.Hold(Key.MouseLeft, isDown: Hands.Holds(Key.MouseLeft) && !CanSwap);
            Hands.Tap(Key.Q);
        }
        else if (Gun.MyInfo.CurClip < (Target is null ? Gun.MyInfo.LevelArgs.Clip : 1))
            Hands.Tap(Key.R);
    }

    static bool CanSwap => SceneObject.Find("BtnSwap/Cooldown") is null;

    void ReadyGrenade(Vector3 mark)
    {
        var error = new Vector3(whim.Range(-1f, 1f), 0, whim.Range(-1f, 1f)) * ThrowingError;
        Hands.PointAt(mark + error);
        Hands.Hold(Key.G);
    }

    /// <summary>A rival or a crowd that a throw reaches, and that is far enough off to spare the thrower.</summary>
    Vector3? GrenadeMark()
    {
        if (Me.GrenadeNum == 0 || whim.Range(0f, 1f) > ChanceToThinkOfGrenades)
            return null;

        return enemies
            .Where(enemy => DistanceTo(PlaceOf(enemy)) is > BlastMargin + ThrowingError and < GrenadeUI.ThrowRange)
            .Where(enemy => enemy is CvnPlayer || CrowdAround(PlaceOf(enemy)) >= CrowdWorthAGrenade)
            .Select(enemy => (Vector3?)PlaceOf(enemy))
            .FirstOrDefault();
    }

    /// <summary>The zombies that the pilot knows of near a place.</summary>
    int CrowdAround(Vector3 place) =>
        enemies.Count(enemy => enemy is CvnMonster && Vector3.Distance(PlaceOf(enemy), place) <= CrowdRadius);

    /// <summary>Whether a shot from one place would reach a character at another, or nothing on the way.</summary>
    public static bool IsInLineOfFire(Vector3 from, Vector3 enemy)
    {
        var way = (enemy - from).Flat();
        return !Physics.Raycast(from.WithY(ShotHeight), way, out var hit, way.Length())
            || hit.Collider is CharacterController;
    }

    static float Worth(CvnWeapon gun) => gun.HasAmmo() ? Worth(gun.MyInfo.StaticArgs, gun.MyInfo.LevelArgs) : 0;

    /// <summary>Roughly the damage in a second, reloading included.</summary>
    static float Worth(WeaponCfg gun, WeaponLevelCfg level)
    {
        const int PelletsThatHit = 3;
        var hits = FiresAFan(gun, level) ? PelletsThatHit : 1;
        return level.Power * hits * level.Clip / (level.Clip * gun.Speed + gun.ReloadTime);
    }

    static bool FiresAFan(WeaponCfg gun, WeaponLevelCfg level) => gun.AnimType == "Shotgun" && level.Penetrate == 1;
}
