namespace Rotwick.Game;

/// <summary>The zombie outside the camp, which shuffles up to its target and starts to gnaw.</summary>
public sealed class MainCityZombie : Component
{
    const float Reach = 1;
    const float EffectDelay = 2;

    bool isEat;

    public required Animator ani { get; init; }
    public required NavAgent nav { get; init; }
    public required SceneObject target { get; init; }

    /// <summary>Shown once it has been eating for a while.</summary>
    public required SceneObject effect { get; init; }

    public void OpenEffect() => effect.SetActive(true);

    protected override void Started() => nav.SetDestination(target.Transform.Position);

    protected override void Frame()
    {
        if (isEat || nav.PathPending || nav.RemainingDistance >= Reach)
            return;

        ani.SetTrigger("Eat");
        nav.IsStopped = true;
        isEat = true;
        After(EffectDelay, OpenEffect);
    }
}
