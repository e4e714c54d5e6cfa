/*
 * Moves the phone object with tweens and switches its effects. Open resets the effects and raises
 * the phone, StartFindRole shows the search effect and shakes it, and Close lowers it and then
 * hides it. The role model is set from outside through roleGo, and Finsh destroys it.
 */
namespace Rotwick.Game;

/// <summary>Animates a phone on which a role is looked for: it slides in, rattles, and slides out.</summary>
public sealed class BuyRoleMobie : Component
{
    const float Delay = 0.2f;
    const float RaisedHeight = 0.92f;
    const float LoweredHeight = -1;
    const float RaiseSeconds = 0.5f;
    const float LowerSeconds = 0.3f;
    const float SearchSeconds = 1.2f;

    public required SceneObject mobie { get; init; }

    /// <summary>Shown during the search.</summary>
    public required SceneObject mibieEffect { get; init; }

    public required SceneObject hitEffet { get; init; }
    public required SceneObject goldEffect { get; init; }
    public Transform? startPos { get; init; }
    public Transform? endPos { get; init; }
    public SceneObject? door { get; init; }

    /// <summary>The role that the panel shows.</summary>
    public SceneObject? roleGo { get; set; }

    public void Open()
    {
        // StartFindRole leaves its effect switched on, so each opening starts by clearing it.
        hitEffet.SetActive(false);
        goldEffect.SetActive(false);
        mibieEffect.SetActive(false);
        mobie.SetActive(true);
        mobie.Transform.TweenLocalY(RaisedHeight, RaiseSeconds).WithDelay(Delay);
    }

    /// <summary>
    /// Hiding waits for the tween to complete; done at once, it would cut off the slide.
    /// </summary>
    public void Close() => mobie.Transform.TweenLocalY(LoweredHeight, LowerSeconds).OnComplete(CloseMobile);

    public void StartFindRole(string m_RoleName)
    {
        mibieEffect.SetActive(true);
        // With the delay, the shaking ends 2.2 seconds after the call, later than the 1.2-second
        // search routine.
        mobie.Transform.Shake(seconds: 2, strength: 0.01f).WithDelay(Delay);
        StartRoutine(m_RoleName == "Zombie" ? ZombieComming() : SurvivalComming());
    }

    public void Finsh() => roleGo?.Destroy();

    static IEnumerator<Wait> ZombieComming()
    {
        yield return Wait.Seconds(SearchSeconds);
    }

    static IEnumerator<Wait> SurvivalComming()
    {
        yield return Wait.Seconds(SearchSeconds);
    }

    void CloseMobile() => mobie.SetActive(false);
}
