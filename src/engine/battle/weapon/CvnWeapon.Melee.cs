/*
 * Runs the melee side of a weapon, from its swings to its sounds and hit effects. InitMelee
 * registers the effect pools and loads the sounds. StartMeleeTrigger then opens a swing by
 * refilling the hit budget and enabling the blade's collider, TriggerEntered spends that budget on
 * the characters met, and EndMeleeTrigger closes the swing. The budget, the list of those struck
 * and the effect index are shared by these three.
 */
namespace Rotwick.Engine;

public partial class CvnWeapon
{
    const int SoundTakes = 3;

    readonly List<CvnCharacter> struck = [];
    /// <summary>
    /// Null if the weapon has no box collider; opening and closing a swing then skip it.
    /// </summary>
    BoxCollider? meleeDmgCollider;
    /// <summary>
    /// How many more characters the current swing may hurt; at zero, contacts are ignored.
    /// </summary>
    int meleePenetrateNum = 1;
    int meleeOnHitEftIndex;
    AudioSource[] meleeReadyAudios = [];
    AudioSource[] meleeShootAudios = [];

    public int MeleeDamage => IsMeleeWeapon ? MyInfo.LevelArgs.Power : 0;

    /// <summary>The variants of a weapon's hit effect. Only the machete's three blows have one each.</summary>
    public static int[] HitVariants(string weaponName) => weaponName == "DKD" ? [1, 2, 3] : [0];

    public static string RoleHitPool(string weaponName, int variant) => HitPool(weaponName, "Role", variant);

    public static string MonsterHitPool(string weaponName, int variant) => HitPool(weaponName, "Monster", variant);

    /// <summary>
    /// Opens a swing: the blade hurts whoever it meets, or already touches, until the swing is closed.
    /// </summary>
    public void StartMeleeTrigger(int index)
    {
        // The swing's state is reset before the collider goes on, so that the first contact finds
        // a full budget and an empty list.
        meleePenetrateNum = MyInfo.LevelArgs.Penetrate;
        meleeOnHitEftIndex = index;
        struck.Clear();
        meleeDmgCollider?.IsEnabled = true;
    }

    public void EndMeleeTrigger()
    {
        // With the budget at zero, a contact reported after the close does no harm.
        meleePenetrateNum = 0;
        meleeDmgCollider?.IsEnabled = false;
    }

    public void PlayMeleeReadyAudio() => SoundEffects.PlayAny(meleeReadyAudios);

    public void PlayMeleeShootAudio() => SoundEffects.PlayAny(meleeShootAudios);

    protected override void Created() => meleeDmgCollider = Get<BoxCollider>();

    protected override void TriggerEntered(Collider other)
    {
        if (User is not CvnPlayer holder || !IsMeleeWeapon || meleePenetrateNum <= 0)
            return;
        // The dead, the invincible and the holder are turned away before the budget is touched, so
        // they use up none of it. With a budget of 2, the first two others are hurt and a third is
        // not.
        if (other.Get<CvnCharacter>() is not { IsAlive: true, IsInvincible: false } target || target == holder)
            return;

        // A blade can leave a body and enter it again within one stroke.
        if (struck.Contains(target))
            return;

        struck.Add(target);
        meleePenetrateNum--;
        // The critical roll uses the holder's rate, not the weapon's as a gun's round does.
        target.OnDamage(OwnPlayerId, MeleeDamage, 0, target.ViewTransform, 0, 0, Tools.Rate(holder.CritRate));
        target.ShowMeleeOnHitEft(holder, meleeOnHitEftIndex, MyInfo.Name);
    }

    void InitMelee()
    {
        var name = MyInfo.Name;
        foreach (var variant in HitVariants(name))
        {
            PoolBase.Instance.RegisterNewPool(Define.P_MeleeEft + MonsterHitPool(name, variant), 1);
            PoolBase.Instance.RegisterNewPool(Define.P_MeleeEft + RoleHitPool(name, variant), 1);
        }

        // A name not listed falls through to the spanner's sounds.
        var sound = name switch
        {
            "DKD" => "Machete",
            "BQG" => "BaseballBat",
            "RBD" => "Katana",
            "XFF" => "FireAxe",
            _ => "BigSpanner",
        };
        meleeReadyAudios = SoundEffects.AttachTakes($"Weapon_{sound}_Ready_", SoundTakes, Transform);
        meleeShootAudios = SoundEffects.AttachTakes($"Weapon_{sound}_Shoot_", SoundTakes, Transform);
    }

    /// <summary>
    /// Variant 0 adds no number: "BQG", "Role", 0 gives Melee_BQG_Role_OnHit, while "DKD",
    /// "Monster", 2 gives Melee_DKD_Monster_OnHit2.
    /// </summary>
    static string HitPool(string weaponName, string victim, int variant) =>
        $"Melee_{weaponName}_{victim}_OnHit{(variant > 0 ? variant : null)}";
}
