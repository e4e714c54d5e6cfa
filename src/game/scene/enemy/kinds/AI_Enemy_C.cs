namespace Rotwick.Game;

/// <summary>The lobber: its shells burst where its target stood. The three arrays run side by side.</summary>
public sealed class AI_Enemy_C : RangedEnemy
{
    const float ArcTop = 3;
    const float ArcEnd = -1;
    const float RisingShare = 0.4f;

    int effectIndex;

    public SceneObject? readyEffect { get; init; }

    /// <summary>The shells, each of which rises and falls within its carrier.</summary>
    public required SceneObject[] effectA { get; init; }

    /// <summary>The carriers, which fly straight.</summary>
    public required SceneObject[] effectAPos { get; init; }

    /// <summary>The bursts.</summary>
    public required SceneObject[] effectB { get; init; }

    /// <summary>Where a carrier waits between throws.</summary>
    public required Transform startPos { get; init; }

    /// <summary>The seconds of a flight.</summary>
    public float timeOrSpeed { get; init; }

    /// <summary>Without this it throws nothing.</summary>
    public bool isCurve { get; init; }

    IEnumerable<SceneObject> LooseParts => effectAPos.Concat(effectB);

    public override void InitController(MonsterCfg cfg)
    {
        base.InitController(cfg);
        readyEffect?.SetActive(false);
        foreach (var part in LooseParts)
            part.SetActive(false);
        effectIndex = 0;
    }

    public override void Dead()
    {
        base.Dead();
        foreach (var part in LooseParts)
            part.Transform.SetParent(Transform);
    }

    public override void Attack(int index)
    {
        if (!isCurve || roleChar is null)
            return;

        // The slot moves on at the throw, so that shells which are in the air together keep apart.
        var slot = effectIndex;
        effectIndex = (slot + 1) % effectA.Length;

        var end = roleChar.GetPosition();
        effectB[slot].Transform.SetParent(null);
        effectB[slot].Transform.Position = end;

        var carrier = effectAPos[slot].SetActive(true).Transform;
        carrier.SetParent(null);
        carrier.TweenPosition(end, timeOrSpeed).OnComplete(() => Boom(slot));
        effectA[slot].SetActive(true).Transform
            .TweenY(ArcTop, timeOrSpeed * RisingShare)
            .WithEase(Ease.OutQuad)
            .OnComplete(() => Move2Y(slot));
    }

    public void Move2Y(int slot) =>
        effectA[slot].Transform.TweenY(ArcEnd, timeOrSpeed * (1 - RisingShare)).WithEase(Ease.InOutQuad);

    public void Boom(int slot)
    {
        var (carrier, shell) = (effectAPos[slot].SetActive(false).Transform, effectA[slot].Transform);
        carrier.SetParent(Transform);
        carrier.Position = startPos.Position;
        Tween.StopAll(shell);
        shell.LocalPosition = Vector3.Zero;

        SkillSpere(effectB[slot].SetActive(true).Transform);
    }

    /// <summary>A shell hurts nobody once its thrower has lost its target.</summary>
    public void SkillSpere(Transform point)
    {
        if (roleChar is not null)
            Blast(point, enemyskills[0]);
    }

    protected override void WindUp() => readyEffect?.SetActive(true);
}
