/*
 * Builds projectiles in stages: a visible flying part and a hidden explosion, with a stuck stage
 * between them for the bolt. All the parts exist from the start, and the component that receives
 * them switches between them. Each blast constant feeds both the explosion's look and the
 * component's dic, so the two stay equal.
 */
namespace Rotwick.Content;

/// <summary>Rockets, the explosive bolt and the grenade.</summary>
static class Explosives
{
    const float RocketBlast = 5;
    const float BoltBlast = 5;
    const float GrenadeBlast = 5.5f;
    const float Fuse = 0.7f;

    static readonly Vector3 Nose = new(0, GunLook.ShotHeight, 1.2f);

    /// <summary>
    /// The rigid body sits on Body, so physics moves the shell and its smoke but not the explosion
    /// beside them. The spinner sits deeper still, on the shell, and so does not turn the smoke.
    /// The light of the explosion reaches 5.5 * 2.2 = 12.1.
    /// </summary>
    public static Template HandGrenade { get; } = Template.Pooled("Grenade", grenade => grenade.Add(new Grenade
    {
        dic = GrenadeBlast,
        effectB = grenade.Explosion(GrenadeBlast),
        effectA = grenade.Child("Body", body =>
        {
            body.Add<RigidBody>();
            body.Add(new SphereCollider { Radius = 0.3f });
            body.Add(new ParticleEmitter(Bursts.SmokeTrail(0.5f, burns: false)));
            body.Show("Shell", PropModels.ThrownGrenade).Add(new Spinner { Speed = new Vector3(620, 0, 240) });
        }),
    }));

    public static void Rocket(SceneObject shot, GunLook gun) => shot.Add(new BoomEffect
    {
        isAngle = true,
        selfShakeTime = gun.KickTime,
        selfShakeValue = gun.Kick,
        effectA = shot.Show("Rocket", PropModels.Rocket).At(Nose),
        ps = shot.Emit("Smoke", Bursts.SmokeTrail()).At(Nose - Vector3.UnitZ * 0.6f).Require<ParticleEmitter>(),
        effectB = shot.Explosion(RocketBlast),
        bCollider = Bullets.AddTrigger(shot, width: 0.8f),
        dic = RocketBlast,
        speed = gun.Stats.BulletFlySpeed,
        flyTime = gun.FlightTime,
        audioName = Sounds.TemplateName("Weapon_RPG_Boom"),
        boomShakeTime = 0.25f,
        boomShakeValue = 0.9f,
    });

    /// <summary>
    /// The radius comes from AutoRPG itself, so the explosion's look follows it. The sound hangs on
    /// the blast and plays when that is shown, whereas Rocket hands its sound's name to the
    /// component.
    /// </summary>
    public static void Missile(SceneObject shot, GunLook gun)
    {
        var blast = shot.Explosion(AutoRPG.BlastRadius);
        blast.Add(new SoundOnShow { Source = blast.Add(Sounds.Source("Weapon_RPG_Boom")) });
        shot.Emit("Smoke", Bursts.SmokeTrail(0.7f));
        shot.Add(new AutoRPG
        {
            isAngle = true,
            selfShakeTime = gun.KickTime,
            selfShakeValue = gun.Kick,
            effectA = shot.Show("Missile", PropModels.Missile),
            effectB = blast,
            boomShakeTime = 0.15f,
            boomShakeValue = 0.4f,
        });
    }

    /// <summary>
    /// The trail is a child of the flying bolt and so is hidden along with it. The fuse's particles
    /// belong to the stuck bolt, which, like the blast, starts hidden. Fuse is handed over as the
    /// time for that stage.
    /// </summary>
    public static void StickyBolt(SceneObject shot, GunLook gun)
    {
        var flying = shot.Show("Flying", PropModels.BoomBolt).At(Nose);
        Bullets.Trail(flying, gun);
        var stuck = shot.Show("Stuck", PropModels.BoomBolt).Hidden();
        stuck.Emit("Fuse", Bursts.Flash(0xFF3020, 3) with { Rate = 7, IsLocal = true }, Bursts.Sparks(gun.Tint, 6, 9));
        var blast = shot.Explosion(BoltBlast);
        blast.Add(new SoundOnShow { Source = blast.Add(Sounds.Source("Weapon_RPG_Boom")) });

        shot.Add(new BoomCrossbow
        {
            isAngle = true,
            selfShakeTime = gun.KickTime,
            selfShakeValue = gun.Kick,
            effectA = flying,
            effectA2 = stuck,
            effectB = blast,
            bCollider = Bullets.AddTrigger(shot),
            dic = BoltBlast,
            speed = gun.Stats.BulletFlySpeed,
            flyTime = gun.FlightTime,
            reclyBoomTime = Fuse,
            boomShakeTime = 0.2f,
            boomShakeValue = 0.6f,
        });
    }
}
