namespace Rotwick.Content;

/// <summary>The shots that are plain bullets.</summary>
static class Bullets
{
    /// <summary>
    /// A bullet reaches from its shooter's chest to the muzzle, so that it hits at point-blank range.
    /// </summary>
    public const float TipDistance = 1.7f;

    const float UsualWidth = 0.5f;

    /// <summary>One bullet, straight ahead.</summary>
    public static void Round(SceneObject shot, GunLook gun) => Load(shot, gun, [0], Tracer(gun));

    /// <summary>One bullet that strays a little.</summary>
    public static void Spray(SceneObject shot, GunLook gun) => Load(shot, gun, [0], Tracer(gun), strays: true);

    /// <summary>A heavy bullet that leaves a line hanging in the air.</summary>
    public static void Slug(SceneObject shot, GunLook gun) => Load(shot, gun, [0], Tracer(gun), hasTrail: true);

    public static void Bolt(SceneObject shot, GunLook gun) =>
        Load(shot, gun, [0], tip => tip.Show("Bolt", PropModels.Bolt).At(0, 0, -0.6f), hasTrail: true);

    public static Action<SceneObject, GunLook> Fan(int pellets, float degrees) => (shot, gun) =>
    {
        float[] headings = [.. Enumerable.Range(0, pellets).Select(i => degrees * (i / (pellets - 1f) - 0.5f))];
        Load(shot, gun, headings, Tracer(gun with { Size = 0.5f }), strays: true);
    };

    public static void Load(
        SceneObject shot,
        GunLook gun,
        float[] headings,
        Action<SceneObject> look,
        bool strays = false,
        bool hasTrail = false,
        float width = UsualWidth)
    {
        shot.Add(new ManyRemoteEffect
        {
            isAngle = true,
            selfShakeTime = gun.KickTime,
            selfShakeValue = gun.Kick,
            startAngle = Array.ConvertAll(headings, heading => Vector3.UnitY * heading),
            effects = Array.ConvertAll(headings, _ => Bullet(shot.Child("Bullet").Hidden())),
        });

        NoPenetrateRemoteEffect Bullet(SceneObject bullet)
        {
            var tip = bullet.Child("Tip").At(0, GunLook.ShotHeight, TipDistance);
            return bullet.Add(new NoPenetrateRemoteEffect
            {
                boxCollider = AddTrigger(bullet, width),
                colliderPos = tip.Transform,
                weaponEffect = tip.Child("Look", look),
                tra = hasTrail ? tip.Add(new TraManager { tras = [Trail(tip, gun).Hidden()] }) : null,
                isRandomDir = strays,
            });
        }
    }

    public static BoxCollider AddTrigger(SceneObject shot, float width = UsualWidth) => shot.Add(new BoxCollider
    {
        IsTrigger = true,
        Center = new Vector3(0, GunLook.ShotHeight, (TipDistance + 0.3f) / 2),
        Size = new Vector3(width, 0.3f, TipDistance - 0.3f),
    });

    public static SceneObject Trail(SceneObject tip, GunLook gun, float seconds = 0.25f) =>
        tip.Child("Trail", trail => trail.Add(new TrailRenderer
        {
            Seconds = seconds,
            Width = new Curve(0.4f * gun.Size, 0.05f),
            Color = Gradient.FadeOut(Color.Lerp(gun.Tint, Color.White, 0.5f), gun.Tint.WithAlpha(0.6f)),
        }));

    static Action<SceneObject> Tracer(GunLook gun)
    {
        // The streak waits until it has cleared the muzzle, or its tail would stick out of the shooter's back.
        var length = 1.2f + 2.6f * gun.Size;
        var delay = (length - 1) / gun.Stats.BulletFlySpeed;
        var streak = Bursts.Tracer(gun.Tint, length, 0.5f + 0.45f * gun.Size);
        return look => look.Add(new ParticleEmitter([.. streak.Select(style => style with { Delay = delay })]));
    }
}
