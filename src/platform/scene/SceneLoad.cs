namespace Rotwick.Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> holds until activation is allowed.</summary>
    public const float Ready = 0.9f;

    const int LeastFrames = 6;

    readonly Task[] preparations;
    int framesLeft;

    internal SceneLoad(Scene scene, Task[] preparations, bool inBackground)
    {
        Scene = scene;
        this.preparations = inBackground ? preparations : [];
        framesLeft = inBackground ? LeastFrames : 0;
    }

    public Scene Scene { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    /// <summary>Advances by a frame, and tells whether the scene may take over now.</summary>
    internal bool Advance()
    {
        framesLeft = Math.Max(framesLeft - 1, 0);
        var left = framesLeft + preparations.Count(task => !task.IsCompleted);
        Progress = Ready * (1 - (float)left / (LeastFrames + preparations.Length));
        return left == 0 && AllowActivation;
    }

    internal void Finish() => Progress = 1;
}
