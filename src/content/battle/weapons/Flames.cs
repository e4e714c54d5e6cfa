/*
 * Splits the flamethrower into parts that GunLooks joins: Gout carries the damage unseen, Gust
 * draws the jet at the muzzle, Scorch marks what is hit, and PilotFlame shows while the gun is
 * aimed.
 */
namespace Rotwick.Content;

/// <summary>The flamethrower. Each shot is a gust of its jet, with an unseen bullet inside to do the damage.</summary>
static class Flames
{
    const float GoutWidth = 2;

    static readonly Color GasBlue = 0x6CB8FF;

    public static ParticleStyle[] Scorch { get; } =
    [
        Bursts.Flash(Bursts.Ember, 3, 0.2f),
        Bursts.Sparks(Bursts.Ember, 4, 9),
        Bursts.Puffs(Color.Hex(0x4A4050).WithAlpha(0.5f), 2, 1.2f),
    ];

    /// <summary>
    /// The empty look leaves the bullet invisible. Its trigger is 2 wide, four times the usual 0.5,
    /// to suit a broad jet.
    /// </summary>
    public static void Gout(SceneObject shot, GunLook gun) =>
        Bullets.Load(shot, gun, [0], look: _ => { }, strays: true, width: GoutWidth);

    /// <summary>
    /// Each gust lasts a fifth longer than the table's Speed, so 0.1 gives 0.12.
    /// </summary>
    public static ParticleStyle[] Gust(GunLook gun) =>
    [
        .. Bursts.FlameJet(gun.Stats.BulletFlyDistance).Select(jet => jet with { Duration = gun.Stats.Speed * 1.2f }),
    ];

    public static void PilotFlame(SceneObject effect, GunLook gun)
    {
        // The nozzle lies half a unit beyond the muzzle distance, at 2.2. Its three effects start
        // hidden, for the controller to show.
        var nozzle = effect.Child("Nozzle").At(0, GunLook.ShotHeight, Bullets.TipDistance + 0.5f);
        var gas = Bursts.Flash(GasBlue, 1.6f) with { Rate = 30, Direction = Vector3.UnitZ, Speed = 8, IsLocal = true };
        var smoke = Bursts.Puffs(Color.Hex(0x8A8494).WithAlpha(0.4f), 0, 0.8f) with { Rate = 12, Duration = 0.6f };
        effect.Add(new FlamethrowerController
        {
            weaponName = gun.Name,
            audioPath = Sounds.TemplateName($"Weapon_{gun.Name}_Shoot"),
            time = 0.3f,
            effectA = nozzle.Emit("Gas", gas).Hidden(),
            effectB = nozzle.Emit("Smoke", smoke).Hidden(),
            hideGo = nozzle.Emit("Embers", Bursts.Twinkles(Bursts.Ember, 0.4f)).Hidden(),
        });
    }
}
