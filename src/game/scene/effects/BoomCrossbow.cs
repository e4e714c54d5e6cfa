/*
 * Flies in fixed steps, and the flight ends in one of two ways. If the range runs out, Step only
 * calls Land, and the bolt vanishes without a blast. If it touches a zombie, cover or a barrel,
 * TriggerEntered lands it, shows the stuck bolt and lights the fuse that Step counts down to Boom.
 * Until then eb holds the zombie it is stuck in, or null for scenery.
 */
namespace Rotwick.Game;

/// <summary>
/// A bolt that sticks in a zombie or in scenery and explodes a moment later. It flies through players.
/// </summary>
public sealed class BoomCrossbow : BlastEffect
{
    static readonly Vector3 InScenery = new(0, 2, 0.7f);

    AudioSource w_Audio = null!;
    CvnCharacter? eb;
    Flight flight;
    float fuse;
    bool isBoom;

    /// <summary>The bolt once it has stuck.</summary>
    public required SceneObject effectA2 { get; init; }

    public required BoxCollider bCollider { get; init; }

    /// <summary>The radius of the blast.</summary>
    public required float dic { get; init; }

    public required float speed { get; init; }

    public required float flyTime { get; init; }

    /// <summary>The length of the fuse, in seconds.</summary>
    public required float reclyBoomTime { get; init; }

    public override void OnSpawn()
    {
        base.OnSpawn();
        flight = new Flight(speed, flyTime);
        bCollider.IsEnabled = true;
    }

    public override void OnUnSpawn()
    {
        base.OnUnSpawn();
        PullOut();
    }

    public void Boom()
    {
        // Read before PullOut, which clears eb. A bolt in a zombie blasts where the zombie is now,
        // not where it was hit.
        var centre = eb?.GetPosition() ?? Transform.Position;
        PullOut();
        Blast(centre, dic);
    }

    protected override void Created() => w_Audio = SoundEffects.Attach("Weapon_BoomCrossbow_Boom", Transform);

    protected override void Step()
    {
        if (flight.RunsOut(Transform))
            Land();
        if (!isBoom)
            return;

        fuse -= Time.Step;
        // The zombie's death sets the bolt off early; in scenery only the fuse counts.
        if (fuse < 0 || eb is { IsAlive: false })
            Boom();
    }

    protected override void TriggerEntered(Collider other)
    {
        var isZombie = other.SceneObject.Tag == Define.T_Enemy;
        if (!isZombie && !other.IsCover() && !other.IsBarrel())
            return;

        Transform.Position -= bCollider.Overshoot;
        Land();
        SoundEffects.Play(w_Audio);

        eb = isZombie ? other.Get<CvnCharacter>() : null;
        effectA2.Transform.SetParent(eb?.HitEftPoint ?? Transform, keepWorld: false);
        effectA2.Transform.LocalEulerAngles = new Vector3(0, eb == null ? 0 : -180, 0);
        effectA2.At(eb == null ? InScenery : Vector3.Zero).SetActive(true);
        fuse = reclyBoomTime;
        isBoom = true;
    }

    void Land()
    {
        flight.isFly = false;
        bCollider.IsEnabled = false;
        effectA.SetActive(false);
    }

    void PullOut()
    {
        isBoom = false;
        eb = null;
        effectA2.SetActive(false);
        // Takes the stuck bolt back from the zombie, so that the next spawn does not find it on an
        // old body.
        effectA2.Transform.SetParent(Transform, keepWorld: false);
    }
}
