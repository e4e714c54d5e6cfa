namespace Rotwick.Game;

/// <summary>The impact of a shot, in one of three looks.</summary>
public sealed class HitEffect : ReusableEffect
{
    /// <summary>The name of its template, and so of its pool.</summary>
    public required string Name { get; init; }

    /// <summary>Look 0: scenery.</summary>
    public required SceneObject hitEffectA { get; init; }

    /// <summary>Look 1: a player.</summary>
    public required SceneObject hitEffectB { get; init; }

    /// <summary>Any other look: a zombie.</summary>
    public required SceneObject hitEffectC { get; init; }

    public float recycleTime { get; init; }

    public static void Show(string pool, Vector3 position, Quaternion rotation, Surface surface, int look)
    {
        if (PoolBase.Instance.GetPool(pool)?.Spawn() is not { } impact)
            return;

        impact.Transform.Position = position;
        impact.Transform.Rotation = rotation;
        impact.Require<HitEffect>().OpenEffect((int)surface, look);
    }

    public void OpenEffect(int soundIndex, int look)
    {
        (look == 0 ? hitEffectA : look == 1 ? hitEffectB : hitEffectC).SetActive(true);
        AudioMgr.Instance.HitSound(soundIndex, hitEffectA.Transform.Position);
        StartRoutine(CallBackA());
    }

    public override void OnUnSpawn()
    {
        hitEffectA.SetActive(false);
        hitEffectB.SetActive(false);
        hitEffectC.SetActive(false);
    }

    IEnumerator<Wait> CallBackA()
    {
        yield return Wait.Seconds(recycleTime);
        PoolBase.Instance.SubUnSpawn(Name, SceneObject);
    }
}
