namespace Rotwick.Platform;

public sealed record LocalUser(string Name, string Id, bool IsUnderage);

/// <summary>The platform's sign-in.</summary>
public interface IGamesService
{
    /// <summary>Null while nobody is signed in.</summary>
    LocalUser? User { get; }

    void SignIn(Action<bool> done);
}
