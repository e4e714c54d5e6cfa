/*
 * Runs a throw as one routine, from wind-up through flight and explosion to switching itself off.
 * StartBoom hides both effects and starts Throw. The grenade's own transform travels straight to
 * the target while effectA rises and falls within it, which together make the arc. Explode then
 * shakes the camera if the main player is near, and hurts characters and oil barrels within dic.
 */
namespace Rotwick.Game;

/// <summary>One grenade: it flies in an arc, explodes where it lands, and is then free for the next throw.</summary>
public sealed class Grenade : Component
{
    const int BasePower = 200;
    const int Wallop = 5;
    const int MostVictims = 10;
    const float WindUpTime = 0.15f;
    const float SecondsPerUnit = 0.04f;
    const float HandHeight = 2;
    const float ArcHeight = 3;
    const float RisingShare = 0.4f;
    const float FeltWithin = 20;
    const float ShakeTime = 0.1f;
    const float ShakeStrength = 3;
    const float AftermathTime = 3;

    AudioSource boomSound = null!;

    /// <summary>The flying body.</summary>
    public required SceneObject effectA { get; init; }

    /// <summary>The explosion.</summary>
    public required SceneObject effectB { get; init; }

    /// <summary>The radius of the blast.</summary>
    public required float dic { get; init; }

    RigidBody rig => effectA.Require<RigidBody>();
    SphereCollider spc => effectA.Require<SphereCollider>();

    public void StartBoom(SceneObject role, Vector3 target, int extraDamage)
    {
        effectA.SetActive(false);
        effectB.SetActive(false);
        StartRoutine(Throw(role.Require<CvnCharacter>(), target, BasePower + extraDamage));
    }

    protected override void Created() => boomSound = SoundEffects.Attach("Weapon_Grenade_Boom", Transform);

    IEnumerator<Wait> Throw(CvnCharacter thrower, Vector3 target, int power)
    {
        yield return Wait.Seconds(WindUpTime);
        // The start is read after the wind-up, so the grenade leaves from where the thrower stands
        // by then.
        Transform.Position = thrower.GetPosition();
        effectA.At(0, HandHeight, 0);
        SetFlying(true);

        // Flight time grows with distance: 10 units take 0.4 seconds, of which the body rises for
        // 0.16 and falls for 0.24.
        var time = Vector3.Distance(Transform.Position, target) * SecondsPerUnit;
        var body = effectA.Transform;
        Transform.TweenPosition(target, time);
        body.TweenY(ArcHeight, time * RisingShare).WithEase(Ease.OutQuad)
            .OnComplete(() => body.TweenY(0, time * (1 - RisingShare)).WithEase(Ease.InOutQuad));
        yield return Wait.Seconds(time);
        // One more frame lets tweens that end at this moment settle before the landing point is
        // read.
        yield return Wait.Frame;

        SetFlying(false);
        // Only the horizontal position comes from the body; the height is fixed.
        effectB.Transform.Position = body.Position.WithY(Hits.BlastHeight);
        effectB.SetActive(true);
        SoundEffects.Play(boomSound);
        Explode(thrower.Guid, effectB.Transform.Position, power);

        yield return Wait.Seconds(AftermathTime);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Body, collider and gravity switch together, so the collider works only in flight.
    /// </summary>
    void SetFlying(bool isFlying)
    {
        effectA.SetActive(isFlying);
        spc.IsEnabled = rig.UseGravity = isFlying;
    }

    void Explode(int throwerGuid, Vector3 centre, int power)
    {
        var battle = FightingObjectsManager.Instance;
        if (Vector3.Distance(centre, battle.TheMainPlayer.GetPosition()) < FeltWithin)
            EventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, ShakeTime, ShakeStrength);

        var victims = battle.GetCharactersInRange(centre, dic);
        // A crowd shares the force: with a power of 200, up to three victims take 200 each, four
        // to six take 160, and more take 100. Multiplying before dividing keeps the integer result
        // from losing more than a fraction.
        var damage = victims.Count switch
        {
            <= 3 => power,
            <= 6 => power * 8 / 10,
            _ => power / 2,
        };
        // The count above includes everyone in range, even those beyond the tenth, who go unhurt.
        foreach (var victim in victims.Take(MostVictims))
            victim.OnDamage(throwerGuid, damage, Wallop, Transform, 0, 0, isCrit: false);
        foreach (var barrel in DropMgr.Instance.GetOilBaseInRange(centre, dic))
            barrel.DoDamageBoom(throwerGuid);
    }
}
