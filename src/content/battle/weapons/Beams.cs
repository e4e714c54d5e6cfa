/*
 * Builds the shots that are not bullets, and the aiming line. GunLooks names these methods, and
 * GunTemplates runs them inside pooled templates. Speeds and distances come from the gun's table
 * entry, so the tables must be loaded before a builder runs.
 */
namespace Rotwick.Content;

/// <summary>The shots that are made of light, lightning or noise, and the laser sight.</summary>
static class Beams
{
    static readonly Color SightRed = 0xFF3040;

    public static void Pulse(SceneObject shot, GunLook gun)
    {
        var tip = shot.Child("Tip").At(0, GunLook.ShotHeight, Bullets.TipDistance);
        // The larger size is for the trail alone, which starts 0.4 * 3.4 = 1.36 wide. The hit
        // effect below uses its own sizes.
        Bullets.Trail(tip, gun with { Size = 3.4f }, seconds: 0.28f);
        shot.Add(new LaserEffect
        {
            isAngle = true,
            selfShakeTime = gun.KickTime,
            selfShakeValue = gun.Kick,
            boxCollide = Bullets.AddTrigger(shot),
            hitEffect = tip.Emit("Hit", Bursts.MetalHit(gun.Tint, 1.6f)).Flaring(gun.Tint, 7, 0.25f).Hidden(),
            speed = gun.Stats.BulletFlySpeed,
            flyTime = gun.FlightTime,
        });
    }

    public static void BallLightning(SceneObject shot, GunLook gun)
    {
        var ball = shot.Emit("Ball", Bursts.BallLightning(gun.Tint));
        ball.Add(new Light { Color = gun.Tint, Range = 7, Intensity = 1.6f });
        Bullets.Trail(ball, gun with { Size = 1.5f });
        shot.Add(new LightningChain
        {
            isAngle = true,
            effect = ball,
            startPos = new Vector3(0, GunLook.ShotHeight, Bullets.TipDistance),
            speed = gun.Stats.BulletFlySpeed,
        });
    }

    /// <summary>
    /// The trigger covers the whole reach at once instead of travelling. With a reach of 10 its
    /// centre lies at 5.425 and its length is 9.15, so it runs from 0.85 to 10. The visible wave
    /// starts further out, at the muzzle.
    /// </summary>
    public static void Wave(SceneObject shot, GunLook gun)
    {
        const float Width = 5;
        const float Start = 0.85f;

        var reach = gun.Stats.BulletFlyDistance;
        shot.Emit("Wave", Bursts.ShockWave(gun.Tint, reach)).At(0, GunLook.ShotHeight, Bullets.TipDistance);
        shot.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3(0, GunLook.ShotHeight, (Start + reach) / 2),
            Size = new Vector3(Width, 1, reach - Start),
        });
        shot.Add(new ContinuedEffect { selfShakeTime = gun.KickTime, selfShakeValue = gun.Kick });
    }

    /// <summary>
    /// Both ends are shifted by TipDistance, so the line is as long as the flight: a distance of 20
    /// runs from 1.7 to 21.7. The line starts disabled.
    /// </summary>
    public static void Sight(SceneObject sight, GunLook gun) => sight.Add(new Infrared
    {
        aGo = sight.Child("Start").At(0, GunLook.ShotHeight, Bullets.TipDistance).Transform,
        bGo = sight.Child("End").At(0, GunLook.ShotHeight, gun.Stats.BulletFlyDistance + Bullets.TipDistance).Transform,
        line = sight.Add(new LineRenderer
        {
            Width = 0.22f,
            Color = new Gradient(SightRed, SightRed.WithAlpha(0.8f), SightRed.WithAlpha(0.45f)),
            IsEnabled = false,
        }),
    });
}
