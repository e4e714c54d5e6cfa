namespace Corvane.UDP;

/// <summary>What the beacon's components tell their subscribers, who may be called on any thread.</summary>
public sealed class AsyncSocketUDPEventArgs(string msg, AsyncSocketUDPState? state) : EventArgs
{
    public AsyncSocketUDPEventArgs(AsyncSocketUDPState? state) : this("", state)
    {
    }

    public string _msg { get; } = msg;
    public AsyncSocketUDPState? _state { get; } = state;
    public bool IsHandled { get; set; }
}
