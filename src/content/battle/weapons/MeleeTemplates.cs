/*
 * Turns a table of weapon names and tints into templates. Register walks the table and makes, per
 * weapon, a prefab, a pooled trail for its swings, and two pooled bursts for each variant that
 * CvnWeapon lists. The bursts' pool names come from CvnWeapon too, while the trail's is spelled
 * out here from the weapon's name.
 */
namespace Rotwick.Content;

/// <summary>Each melee weapon, with the trail of its swing and the flashes of its hits.</summary>
static class MeleeTemplates
{
    const float TrailRadius = 3.2f;
    const float HitTime = 0.8f;

    /// <summary>Far more than the blade: seen from above, a swing should hit all that its trail covers.</summary>
    static readonly Vector3 Sweep = new(2.6f, 2.6f, 3);

    static readonly (string Name, Color Tint)[] Weapons =
    [
        ("DKD", 0x8CE6B4),
        ("BQG", 0xFFC850),
        ("RBD", 0x6CC8FF),
        ("XFF", 0xFF8040),
        ("BS", 0xB49CFF),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var (name, tint) in Weapons)
        {
            var variants = CvnWeapon.HitVariants(name);
            catalog.AddTemplate(Define.P_WeaponPrefab, new Template(name, root => Weapon(root, name)));
            // The count of hit variants is also the count of blows in the trail.
            AddEffect(Trail(name, tint, variants.Length));
            foreach (var variant in variants)
            {
                // Later variants burst larger: variant 0 gives 1.15, variant 2 gives 1.15 + 0.2 =
                // 1.35.
                var size = 1.15f + 0.1f * variant;
                AddEffect(Hit(CvnWeapon.RoleHitPool(name, variant), Bursts.FleshHit(tint, size)));
                AddEffect(Hit(CvnWeapon.MonsterHitPool(name, variant), Bursts.GooHit(tint, size)));
            }
        }

        void AddEffect(Template effect) => catalog.AddTemplate(Define.P_MeleeEft, effect);
    }

    static void Weapon(SceneObject root, string name)
    {
        root.Add(new MeshRenderer { Mesh = WeaponModels.Named(name).Far, Contour = Contour.Ink });
        // Centred 0.7 ahead and 3 deep, the box runs from 0.8 behind the weapon's origin to 2.2 in
        // front.
        root.Add(new BoxCollider { IsTrigger = true, IsEnabled = false, Center = new(0, 0, 0.7f), Size = Sweep });
        root.Add<CvnWeapon>();
    }

    static Template Trail(string name, Color tint, int blows) => Template.Pooled($"Meel_Role_{name}", trail =>
    {
        for (var blow = 0; blow < blows; blow++)
        {
            // Blows 0, 2 and so on are backhands. Blow 0 alone starts out shown.
            var slash = Bursts.Slash(tint, TrailRadius, isBackhand: blow % 2 == 0);
            trail.Emit("Blow", slash).At(0, GunLook.ShotHeight, 0).SetActive(blow == 0);
        }
    });

    static Template Hit(string pool, ParticleStyle[] burst) => Template.Pooled(pool, hit => hit.Add(new MeleeHitEffect
    {
        Name = pool,
        EffectGO = hit.Emit("Flash", burst).At(0, 1.9f, -0.7f).Hidden(),
        RecycleTime = HitTime,
    }));
}
