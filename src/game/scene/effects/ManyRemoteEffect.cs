namespace Rotwick.Game;

/// <summary>An ordinary shot: one bullet, or a fan of them.</summary>
public sealed class ManyRemoteEffect : EffectBase
{
    /// <summary>The bullets, which are children of this object.</summary>
    public required NoPenetrateRemoteEffect[] effects { get; init; }

    /// <summary>How each bullet is turned from the aim.</summary>
    public required Vector3[] startAngle { get; init; }

    public int penetrateNum => effectArgs.penetrateNum;

    public bool isPenetrate => penetrateNum > 1;

    public override void BeforeOnSpawn(object? args)
    {
        base.BeforeOnSpawn(args);
        for (var i = 0; i < effects.Length; i++)
            effects[i].Init(Transform.Position, startAngle[i], effectArgs, this, weaponName);
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        foreach (var bullet in effects)
        {
            bullet.SceneObject.SetActive(true);
            bullet.OpenEffect();
        }
    }

    public override void OnUnSpawn()
    {
        foreach (var bullet in effects)
        {
            bullet.CloseEffect();
            bullet.SceneObject.At(Vector3.Zero).SetActive(false);
        }
    }
}
