namespace Corvane.NewPool;

/// <summary>The hooks of a pooled object's component.</summary>
public interface IReusable
{
    /// <summary>Once, right after the pool has made the object. The argument is always null.</summary>
    void InitPool(object? args);

    /// <summary>At every spawn, before the object is activated.</summary>
    void BeforeOnSpawn(object? args);

    /// <summary>At every spawn, after the object is activated.</summary>
    void OnSpawn();

    /// <summary>At every return, before the object is deactivated.</summary>
    void OnUnSpawn();
}
