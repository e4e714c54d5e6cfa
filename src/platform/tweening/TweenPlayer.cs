namespace Rotwick.Platform;

/// <summary>A tween that belongs to an object and can be played forward and back, from wherever it stands.</summary>
public sealed class TweenPlayer : Component
{
    Tween? tween;
    float progress;

    /// <summary>Shows the eased progress: 0 at the start, 1 at the end.</summary>
    public required Action<float> Apply { get; init; }

    public float Seconds { get; init; } = 0.5f;

    /// <summary>The wait before playing forward from the very start.</summary>
    public float Delay { get; init; }

    public Ease Ease { get; init; } = Ease.OutQuad;
    public bool IsUnscaled { get; init; }
    public bool PlaysOnStart { get; init; }

    /// <summary>Called on reaching the end going forward.</summary>
    public Action? Completed { get; set; }

    /// <summary>Moves a transform by an offset, on top of whatever else moves it, such as a change of layout.</summary>
    public static Action<float> Moving(Transform transform, Vector3 by)
    {
        var applied = 0f;
        return t =>
        {
            transform.LocalPosition += by * (t - applied);
            applied = t;
        };
    }

    public void PlayForward() => PlayTo(1).WithDelay(progress == 0 ? Delay : 0).OnComplete(() => Completed?.Invoke());

    public void PlayBackward() => PlayTo(0);

    /// <summary>Jumps to the start and stays there.</summary>
    public void Rewind()
    {
        tween?.Stop();
        Show(0);
    }

    protected override void Started()
    {
        if (!PlaysOnStart)
            return;
        Rewind();
        PlayForward();
    }

    Tween PlayTo(float end)
    {
        tween?.Stop();
        var seconds = Seconds * MathF.Abs(end - progress);
        return tween = Tween.Value(this, progress, end, seconds, Show).WithEase(Ease.Linear).Unscaled(IsUnscaled);
    }

    void Show(float value)
    {
        progress = value;
        Apply(Ease.At(value));
    }
}
