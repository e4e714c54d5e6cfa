/*
 * Flies one reusable bullet and decides what each contact does. Init aims it and clears the last
 * flight's hits, then OpenEffect reads the gun from those arguments and starts the flight, so Init
 * must come first. Step ends the flight when it runs out, and the trigger sends each contact to
 * the cover, barrel or character handler. StopEffect ends the flight but leaves the trail showing;
 * CloseEffect closes the trail as well.
 */
namespace Rotwick.Game;

/// <summary>One bullet. It stops at the first thing that it meets, unless its gun lets it pierce.</summary>
public sealed class NoPenetrateRemoteEffect : Component
{
    const string PassesThroughCover = "Flamethrower";

    /// <summary>
    /// Characters struck in this flight. A piercing bullet may touch the same one again, and the
    /// list keeps it from being hurt or counted twice.
    /// </summary>
    readonly List<CvnCharacter> enemyList = [];
    EffectArgs effectInfo = null!;
    Flight flight;
    string weaponName = "";
    string impactPool = "";
    bool isP;

    /// <summary>The visible part.</summary>
    public required SceneObject weaponEffect { get; init; }

    /// <summary>The tip, where an impact on scenery shows.</summary>
    public required Transform colliderPos { get; init; }

    public required BoxCollider boxCollider { get; init; }

    public TraManager? tra { get; init; }

    /// <summary>Strays up to a degree and a half to either side.</summary>
    public bool isRandomDir { get; init; }

    /// <summary>Impacts face the way the shooter does.</summary>
    Quaternion Facing => effectInfo.playerTransform.Rotation;

    public void Init(Vector3 start, Vector3 angles, EffectArgs args, ManyRemoteEffect owner, string name)
    {
        if (isRandomDir)
            angles.Y += RandomUtil.Instance.Range(0, 30) / 10f - 1.5f;
        Transform.Position = start;
        Transform.LocalEulerAngles = angles;

        if (weaponName != name)
            (weaponName, impactPool) = (name, name + "HitEffect");
        effectInfo = args;
        isP = owner.isPenetrate;
        enemyList.Clear();
    }

    public void OpenEffect()
    {
        var gun = effectInfo.Weapon().MyInfo.StaticArgs;
        // The second argument is the flight's duration, distance over speed: a range of 30 at
        // speed 60 gives 0.5.
        flight = new Flight(gun.BulletFlySpeed, gun.BulletFlyDistance / gun.BulletFlySpeed);
        tra?.Open();
        weaponEffect.SetActive(true);
        boxCollider.IsEnabled = true;
    }

    public void CloseEffect()
    {
        StopEffect();
        tra?.Close();
    }

    public void StopEffect()
    {
        flight.isFly = false;
        weaponEffect.SetActive(false);
        boxCollider.IsEnabled = false;
    }

    protected override void Created() => boxCollider.IsEnabled = false;

    protected override void Step()
    {
        if (flight.RunsOut(Transform))
            StopEffect();
    }

    /// <summary>
    /// Dead characters, the shooter and unrecognised colliders are ignored, so the bullet flies on
    /// through them.
    /// </summary>
    protected override void TriggerEntered(Collider other)
    {
        if (other.IsCover())
            HitCover(other);
        else if (other.IsBarrel())
            HitBarrel(other);
        else if (other.Get<CvnCharacter>() is { IsAlive: true } target && !effectInfo.IsShooter(other))
            HitCharacter(target);
    }

    void HitCover(Collider cover)
    {
        ShowImpactAtTip(cover.SceneObject.Tag == Define.T_Collider ? Surface.Wall : Surface.Metal);
        // Piercing alone does not carry a bullet through cover; the weapon must also be the one
        // named in PassesThroughCover.
        if (!isP || weaponName != PassesThroughCover)
            StopAtContact();
    }

    void HitBarrel(Collider barrel)
    {
        ShowImpactAtTip(Surface.Metal);
        if (!isP)
            StopAtContact();
        effectInfo.Ignite(barrel);
    }

    void HitCharacter(CvnCharacter target)
    {
        // Stopping comes before the shooter and hit checks, so even a bullet that misses or has
        // lost its shooter ends here.
        if (!isP)
            StopAtContact();
        if (effectInfo.Shooter() is not { } shooter)
            return;

        // A miss returns before the target is listed, so it uses up none of penetrateNum.
        if (!shooter.IsHitin())
        {
            target.ShowMissTip();
            return;
        }

        if (enemyList.Contains(target))
            return;

        enemyList.Add(target);
        HitEffect.Show(impactPool, target.HitPoint(), Facing, Surface.Flesh, target.BloodColorIndex);
        // A dodge prevents only the damage: the impact still shows and the target still counts.
        // With penetrateNum at 3, the third character listed stops the bullet.
        if (!target.IsDodge())
            effectInfo.Hurt(target, Transform);
        if (isP && enemyList.Count >= effectInfo.penetrateNum)
            StopAtContact();
    }

    /// <summary>
    /// Call this before StopAtContact, which itself moves the bullet back by the overshoot
    /// subtracted here.
    /// </summary>
    void ShowImpactAtTip(Surface surface) =>
        HitEffect.Show(impactPool, colliderPos.Position - boxCollider.Overshoot, Facing, surface, 0);

    void StopAtContact()
    {
        Transform.Position -= boxCollider.Overshoot;
        StopEffect();
    }
}
