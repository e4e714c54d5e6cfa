namespace Rotwick.Platform.Tests;

/// <summary>A test with a running host, and the lines that it has logged.</summary>
public abstract class HostedTest : IDisposable
{
    readonly Host host;

    protected HostedTest(HostOptions? options = null)
    {
        host = new Host(options);
        Log.Written += entry => Logged.Add(entry.Message);
    }

    protected List<string> Logged { get; } = [];

    public void Dispose() => host.Dispose();

    protected void Run(int frames = 1, Action? beforeEach = null)
    {
        for (var i = 0; i < frames; i++)
        {
            beforeEach?.Invoke();
            host.RunFrame();
        }
    }

    /// <summary>The lines logged since the last call, joined by commas.</summary>
    protected string TakeLog()
    {
        var lines = string.Join(", ", Logged);
        Logged.Clear();
        return lines;
    }
}
