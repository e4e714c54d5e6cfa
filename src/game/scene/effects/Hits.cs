namespace Rotwick.Game;

/// <summary>What an impact sounds like.</summary>
public enum Surface
{
    Flesh,
    Wall,
    Metal,
    Silent,
}

/// <summary>What every kind of shot does to the things that it meets.</summary>
public static class Hits
{
    /// <summary>
    /// Blasts go off just above the ground, as the range queries miss whoever is exactly on their centre.
    /// </summary>
    public const float BlastHeight = 0.05f;

    public static bool IsBody(this Collider other) => other.SceneObject.Tag is Define.T_Player or Define.T_Enemy;

    /// <summary>A wall, metal or something breakable.</summary>
    public static bool IsCover(this Collider other) =>
        other.SceneObject.Tag is Define.T_Collider or Define.T_ColliderMetal or Define.T_Broken;

    public static bool IsBarrel(this Collider other) => other.SceneObject.Tag == Define.T_Oil;

    public static bool IsShooter(this EffectArgs shot, Collider other) => other.Transform == shot.playerTransform;

    public static CvnPlayer? Shooter(this EffectArgs shot) =>
        FightingObjectsManager.Instance.GetPlayerByGuid(shot.gunnerGuid);

    public static CvnWeapon Weapon(this EffectArgs shot) => WeaponMgr.Instance.GetWeapon(shot.weaponGuid)!;

    public static Vector3 HitPoint(this CvnCharacter target) => target.HitEftPoint?.Position ?? target.GetPosition();

    /// <summary>Rolls for a critical hit and deals the damage of one hit.</summary>
    public static void Hurt(this EffectArgs shot, CvnCharacter target, Transform source)
    {
        var isCrit = Tools.Rate((shot.Shooter()?.CritRate ?? 0) + shot.critRate);
        shot.Hit(target, shot.gunnerGuid, shot.power, source, isCrit);
    }

    public static void Ignite(this EffectArgs shot, Collider barrel) =>
        barrel.Get<OilBase>()?.DoDamageBoom(shot.gunnerGuid);
}
