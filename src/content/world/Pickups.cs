/*
 * Builds the pooled templates for money, supplies, guns and oil barrels, and files them in the
 * catalog under the drop manager's folder. Loot has two layers: the root stays where it was
 * dropped and carries the trigger, the game component and the glow, while a Hover child carries
 * the model and is moved by a Motion. Money assembles its root itself, whereas supplies and guns
 * share Prop and pass it a callback that adds their look.
 */
namespace Rotwick.Content;

/// <summary>
/// All that lies about in a battle. Guns glow gold, supplies cyan, and money only twinkles. What is there for the
/// taking leaves with the fight, or the result's camera would find it lying round the stand.
/// </summary>
static class Pickups
{
    const float Reach = 1.3f;
    const float SecondsToFall = 0.7f;

    static readonly Color GunGlow = 0xFFC628;
    static readonly Color SupplyGlow = 0x39C6F4;

    public static void Register(Catalog catalog)
    {
        Template[] templates =
        [
            .. Enum.GetValues<GoldType>().Select(Money),
            Supply(PropType.Ammo, PropModels.Ammo),
            Supply(PropType.Gemp, PropModels.GemPack),
            Supply(PropType.Drug, PropModels.Medkit),
            Supply(PropType.Grenade, PropModels.Grenade),
            Supply(PropType.Drink, PropModels.Drink),
            .. Enumerable.Range(0, (int)DropWeapon.MAX).Select(gun => Gun((DropWeapon)gun)),
            OilBarrel(),
        ];
        foreach (var template in templates)
            catalog.AddTemplate(DropMgr.PropFolder, template);
    }

    static Template Money(GoldType size) => Template.Pooled(size.PoolName(), loot =>
    {
        // Gems are counted from GemS and gold from zero, so both mesh arrays must keep the order
        // of the enum.
        var mesh = size.IsGem() ? PropModels.Gems[size - GoldType.GemS] : PropModels.Gold[(int)size];
        var twinkles = Bursts.Twinkles(size.IsGem() ? SupplyGlow : GunGlow, radius: 0.8f);
        loot.Add(Trigger(Reach * 1.3f));
        loot.Add(new Gold { type = size, soundIndex = size.IsGem() ? 2 : size <= GoldType.S ? 0 : 1 });
        loot.Add(new ParticleEmitter(twinkles) { Reach = 4 });
        loot.Add<HiddenForTheResult>();
        Model(Hover(loot, fallsFrom: 2.5f, height: 0.35f, sways: false), mesh);
    });

    /// <summary>
    /// The enum member's name becomes the template's name, so renaming the member renames the
    /// template too.
    /// </summary>
    static Template Supply(PropType kind, Mesh mesh) => Prop(kind.ToString(), SupplyGlow, prop =>
    {
        var model = Model(Hover(prop, fallsFrom: 14, height: 0.55f, sways: true), mesh);
        // Tilted on the model, because the Motion on Hover overwrites that object's own rotation.
        model.Transform.LocalEulerAngles = new Vector3(-22, 180, 0);
        model.Transform.LocalScale = new Vector3(1.2f);
    });

    static Template Gun(DropWeapon gun) => Prop(gun.ToString(), GunGlow, prop =>
    {
        var weapon = WeaponModels.Named(gun.ToString());

        // Leaning back, so that the camera sees its side.
        var rack = Hover(prop, fallsFrom: 14, height: 1.1f, sways: true).Child("Rack");
        // The rack holds the lean for the same reason: set on Hover, it would be lost to the
        // Motion.
        rack.Transform.LocalRotation = Rotations.Euler(45, 0, 12) * Rotations.Yaw(90);
        rack.Transform.LocalScale = new Vector3(GunTemplates.Exaggeration);
        // Puts the gun's middle on the rack's origin, so that it sways about its middle and not
        // about the mesh's origin.
        Model(rack, weapon.Far).At(-weapon.Middle);
    });

    /// <summary>
    /// PropBase is given no kind or gun here, so the name is what tells one prop's root from
    /// another of the same glow.
    /// </summary>
    static Template Prop(string name, Color glow, Action<SceneObject> dress) => Template.Pooled(name, prop =>
    {
        prop.Add(Trigger(Reach));
        prop.Add<PropBase>();
        prop.Add(new ParticleEmitter(Bursts.LootGlow(glow, Reach)) { Reach = 5 });
        prop.Add<HiddenForTheResult>();
        dress(prop);
    });

    /// <summary>It shines a little by itself, to be found at night.</summary>
    static SceneObject Model(SceneObject holder, Mesh mesh) => holder.Child("Model", model =>
        model.Add(new MeshRenderer { Mesh = mesh, Contour = Contour.Ink, Material = { Glow = 0.25f } }));

    /// <summary>
    /// Centred 1 above the ground, so a radius of 1.3 spans heights from -0.3 to 2.3. It sits on
    /// the root and can be touched while the model is still falling.
    /// </summary>
    static SphereCollider Trigger(float radius) => new() { IsTrigger = true, Center = Vector3.UnitY, Radius = radius };

    /// <summary>A child that drops in, bounces, and then bobs while it sways or spins.</summary>
    static SceneObject Hover(SceneObject pickup, float fallsFrom, float height, bool sways) =>
        pickup.Child("Hover", hover => hover.Add(new Motion((it, seconds) =>
        {
            // A supply starts at 14 + 0.55 and has lost the 14 after 0.7 s. Later the argument
            // exceeds 1, and the ease must stay at 1 there for the pickup to keep its height.
            var fall = fallsFrom * (1 - Ease.OutBounce.At(seconds / SecondsToFall));
            it.LocalPosition = Vector3.UnitY * (height + fall + 0.14f * MathF.Sin(seconds * 2.6f));
            it.LocalRotation = Rotations.Yaw(sways ? 22 * MathF.Sin(seconds * 1.3f) : seconds * 90);
        })));

    /// <summary>
    /// Not loot: it has a solid body and blocks navigation where the others have a trigger, and it
    /// goes without Hover and HiddenForTheResult.
    /// </summary>
    static Template OilBarrel() => Template.Pooled(OilBase.PoolName, barrel =>
    {
        barrel.Tag = Define.T_Oil;
        barrel.Add(new CharacterController { Radius = 0.9f, Height = 2.2f });
        barrel.Add(new NavObstacle { Radius = 0.9f });
        barrel.Add(new OilBase
        {
            A = barrel.Show("Intact", PropModels.OilDrum),
            B = barrel.Explosion(OilBase.BlastRadius),
        });
    });
}
