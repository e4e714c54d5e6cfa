namespace Rotwick.Game;

/// <summary>
/// A ball of lightning that seeks out somebody ahead, then leaps from one to the next while it has charges.
/// </summary>
public sealed class LightningChain : EffectBase
{
    const float Reach = 20;
    const float SearchAngle = 60;
    const float StrikingDistance = 0.3f;
    const float LongestSearch = 1.5f;
    const string StrikePool = "FlashBallHitEffect";

    AudioSource sound = null!;
    CvnCharacter? targetGo;
    int number;
    float time;

    /// <summary>The ball, which is the part that moves.</summary>
    public required SceneObject effect { get; init; }

    public required Vector3 startPos { get; init; }

    public required float speed { get; init; }

    static FightingObjectsManager Battle => FightingObjectsManager.Instance;

    public static void Move(SceneObject mover, Vector3 goal, float speed) =>
        mover.Transform.Position = Maths.MoveTowards(mover.Transform.Position, goal, speed * Time.Step);

    /// <summary>The index of any candidate but the present target. There must be two or more.</summary>
    public static int RandomNotSelf(CvnCharacter target, List<CvnCharacter> candidates)
    {
        var own = candidates.IndexOf(target);
        return own < 0 ? Dice.Range(0, candidates.Count) : (own + Dice.Range(1, candidates.Count)) % candidates.Count;
    }

    public static CvnCharacter? ChangeNear(Transform from, List<CvnCharacter> candidates) =>
        candidates.MinBy(candidate => Vector3.Distance(candidate.GetPosition(), from.Position));

    public override void OnSpawn()
    {
        time = 0;
        number = effectArgs.penetrateNum;
        targetGo = Battle.FindCharacterToForward(effectArgs.playerTransform, Reach, SearchAngle).FirstOrDefault();
        effect.At(startPos).SetActive(true);
    }

    public override void OnUnSpawn() => effect.SetActive(false);

    // The last strike is heard after the ball has gone, so its sound is an object of its own.
    protected override void Created() => sound = SoundEffects.Attach("Weapon_FlashBall_Boom", parent: null);

    protected override void Step()
    {
        if (targetGo == null)
        {
            Drift();
            return;
        }

        if (Vector3.Distance(effect.Transform.Position, targetGo.HitPoint()) > StrikingDistance)
            Move(effect, targetGo.HitPoint(), speed);
        else
            Arrive(targetGo);
    }

    void Drift()
    {
        effect.Transform.Position += Transform.Forward * (speed * Time.Step);
        time += Time.Step;
        if (time > LongestSearch)
            Vanish();
    }

    void Arrive(CvnCharacter target)
    {
        if (target.IsAlive && number > 0)
            Strike(target);

        // With the shooter among them, every shot at a lone target would come straight back.
        var candidates = Battle.GetCharactersInRange(effect.Transform.Position, Reach);
        // The bolt never leaps back into its shooter.
        candidates.RemoveAll(character => character.Guid == effectArgs.gunnerGuid);
        if (candidates.Count > 1 && number > 0)
            targetGo = candidates[RandomNotSelf(target, candidates)];
        else if (candidates is [var only] && only != target)
            targetGo = only;
        else
            Vanish();
    }

    void Strike(CvnCharacter target)
    {
        HitEffect.Show(StrikePool, target.HitPoint(), effect.Transform.Rotation, Surface.Silent, 0);
        sound.Transform.Position = target.HitPoint();
        SoundEffects.Play(sound);
        effectArgs.Hurt(target, Transform);
        number--;
    }

    void Vanish() => PoolBase.Instance.SubUnSpawn(m_Name, SceneObject);
}
