using System.Diagnostics.CodeAnalysis;

namespace Rotwick.Platform;

/// <summary>Something in a scene that references can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    void DestroyNow();
}

public static class Destroyable
{
    /// <summary>True if the reference is set and what it refers to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
