namespace Rotwick.Game;

/// <summary>A pooled effect that needs only some of the pool's hooks.</summary>
public abstract class ReusableEffect : Component, IReusable
{
    public virtual void InitPool(object? args) { }

    public virtual void BeforeOnSpawn(object? args) { }

    public virtual void OnSpawn() { }

    public virtual void OnUnSpawn() { }
}
