namespace Rotwick.Engine;

/// <summary>The pooled flash where a melee weapon hits.</summary>
public sealed class MeleeHitEffect : Component, IReusable
{
    /// <summary>The name of its template, and so of its pool.</summary>
    public required string Name { get; init; }

    public required SceneObject EffectGO { get; init; }
    public float RecycleTime { get; init; }

    public void OpenEffect()
    {
        EffectGO.SetActive(true);
        After(RecycleTime, () => PoolBase.Instance.GetPool(Name)?.Unspawn(SceneObject));
    }

    public void InitPool(object? args) { }

    public void BeforeOnSpawn(object? args) { }

    public void OnSpawn() { }

    public void OnUnSpawn() => EffectGO.SetActive(false);
}
