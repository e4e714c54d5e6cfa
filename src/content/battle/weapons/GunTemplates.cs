namespace Rotwick.Content;

/// <summary>Each gun, and the pooled effects that it asks for by its name.</summary>
static class GunTemplates
{
    const float ImpactTime = 0.9f;
    const float DischargeTime = 0.9f;
    const float BarrelSpin = 1100;

    /// <summary>At its true size a gun is lost under the brim of a hat.</summary>
    public const float Exaggeration = 1.2f;

    public static void Register(Catalog catalog)
    {
        foreach (var gun in GunLooks.All)
        {
            catalog.AddTemplate(Define.P_WeaponPrefab, new Template(gun.Name, root => Gun(root, gun)));
            AddEffect("Effect", gun.Shot);
            AddEffect("SelfEffect", Discharge);
            AddEffect("HitEffect", Impact);
            if (gun.Readied is { } readied)
                AddEffect("PrewarmEffect", readied);

            void AddEffect(string kind, Action<SceneObject, GunLook> build) => catalog.AddTemplate(
                Define.p_WeaponEffectPrefab, Template.Pooled(gun.Name + kind, root => build(root, gun)));
        }
    }

    static void Gun(SceneObject root, GunLook gun)
    {
        var model = WeaponModels.Named(gun.Name);
        root.Transform.LocalScale = new Vector3(Exaggeration);
        root.Add(new MeshRenderer { Mesh = model.Far, Contour = Contour.Ink, Material = { Glow = 0.15f } });
        var barrels = model.Rotor is { } rotor ? root.Show("Barrels", rotor).At(0, model.Muzzle.Y, 0) : null;
        root.Add(new CvnHotWeapon
        {
            weaponAni = barrels?.Add(new Spinner { Speed = Vector3.UnitZ * BarrelSpin, IsEnabled = false }),
        });
    }

    static void Discharge(SceneObject root, GunLook gun)
    {
        var styles = gun.Discharge?.Invoke(gun) ?? Bursts.MuzzleFlash(gun.Tint, gun.Size);
        if (gun.Case is { } colour)
            styles = [.. styles, Bursts.SpentCase(colour)];

        root.Emit("Muzzle", styles)
            .Flaring(gun.Tint, range: 6 * gun.Size, seconds: 0.1f)
            .Add(new MuzzleMount { Muzzle = gun.Muzzle });
        root.Add(new RoleSelfEffect
        {
            currectRecycleTime = DischargeTime,
            audioPath = [Sounds.TemplateName(gun.Report)],
        });
    }

    static void Impact(SceneObject root, GunLook gun)
    {
        // A shotgun's impacts come several at once, and would hide their target if they grew with its flash.
        var size = Math.Min(gun.Size, 1);
        root.Add(new HitEffect
        {
            Name = gun.Name + "HitEffect",
            hitEffectA = root.Emit("Scenery", gun.Impact ?? Bursts.WallHit(gun.Tint, size)).Hidden(),
            hitEffectB = root.Emit("Player", gun.Impact ?? Bursts.FleshHit(gun.Tint, size)).OnTheSkin().Hidden(),
            hitEffectC = root.Emit("Zombie", gun.Impact ?? Bursts.GooHit(gun.Tint, size)).OnTheSkin().Hidden(),
            recycleTime = ImpactTime,
        });
    }

    /// <summary>A hit is placed in the middle of a body, where it would be hidden.</summary>
    static SceneObject OnTheSkin(this SceneObject impact) => impact.At(0, 0.3f, -0.8f);
}
