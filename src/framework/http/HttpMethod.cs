/*
 * Carries a request's parameters and the flags that tell the polling thread its outcome. Execute
 * starts the work; once IsResponsed or HasException is set, the poller calls HandlerResponsed or
 * ThrowException.
 */
namespace Corvane.Http;

/// <summary>One request. The base cannot be sent.</summary>
public class HttpMethod
{
    // Set by other threads, after the value that they announce.
    volatile bool isResponsed;
    volatile bool hasException;

    public required HttpParam Param { get; init; }
    public long Index { get; init; }
    public bool IsExecuted { get; protected set; }

    public bool IsResponsed
    {
        get => isResponsed;
        protected set => isResponsed = value;
    }

    public bool HasException
    {
        get => hasException;
        protected set => hasException = value;
    }

    /// <summary>
    /// HttpRequestManager.CreateMethod gives this base for types other than POST, so sending one
    /// fails here.
    /// </summary>
    public virtual void Execute() => throw new NotSupportedException("HttpBaseFunction can't be execute!");

    public virtual void HandlerResponsed() =>
        throw new NotSupportedException("HttpBaseFunction can't be HandlerResponsed!");

    public virtual void ThrowException() =>
        throw new NotSupportedException("ThrowException can't be HandlerResponsed!");
}
