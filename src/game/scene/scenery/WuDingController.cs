namespace Rotwick.Game;

/// <summary>Takes a roof away for as long as a player is in the trigger volume under it.</summary>
public sealed class WuDingController : Component
{
    public const string CloseTrigger = "Close";
    public const string OpenTrigger = "Open";
    public const float CloseSeconds = 0.2f;

    readonly List<Collider> visitors = [];
    Animator ani = null!;
    Routine? closing;

    /// <summary>The roof, which has an animator.</summary>
    public required SceneObject wuding { get; init; }

    public Material? wudingShader { get; init; }

    protected override void Created() => ani = wuding.Require<Animator>();

    protected override void TriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag != Define.T_Player || visitors.Contains(other))
            return;

        visitors.Add(other);
        if (visitors.Count == 1)
            closing = StartRoutine(CloseObj());
    }

    protected override void TriggerExited(Collider other) => Leave(other);

    // A player who dies indoors has their collider switched off, which reports no exit.
    protected override void Frame()
    {
        for (var i = visitors.Count - 1; i >= 0; i--)
        {
            if (!visitors[i].Exists() || !visitors[i].IsEnabled || !visitors[i].SceneObject.IsActiveInScene)
                Leave(visitors[i]);
        }
    }

    void Leave(Collider visitor)
    {
        if (!visitors.Remove(visitor) || visitors.Count > 0)
            return;

        closing?.Stop();
        wuding.SetActive(true);
        ani.ResetTrigger(CloseTrigger);
        ani.SetTrigger(OpenTrigger);
    }

    IEnumerator<Wait> CloseObj()
    {
        ani.ResetTrigger(OpenTrigger);
        ani.SetTrigger(CloseTrigger);
        yield return Wait.Seconds(CloseSeconds);
        wuding.SetActive(false);
    }
}
