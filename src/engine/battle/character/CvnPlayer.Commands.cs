/*
 * Lets a computer brain drive the player. Most AIC_ methods hand an order straight to the player's
 * own action, while AIC_MoveTo starts the navigation agent and leaves the rest to CheckArrival,
 * which ends the move and runs its callback. Both share playerNav, AIInMoving and aiMoveCallback.
 */
namespace Rotwick.Engine;

public partial class CvnPlayer
{
    /// <summary>The human is moved twice in each step, and rivals must keep up.</summary>
    const float AgentSpeedFactor = 2;

    NavAgent? playerNav;
    Action? aiMoveCallback;

    /// <summary>A move that the brain ordered is under way.</summary>
    public bool AIInMoving { get; private set; }

    public override void OnCharacterDead(int guid) => MyAI?.OnCharacterDead(guid);

    public virtual void AIC_ChangeState(StateType stateType) => ChangeState(stateType);

    public virtual void AIC_NeedRun(bool need) => NeedRun = need;

    public virtual bool AIC_ChangeWeapon(int index)
    {
        var changed = ChangeWeapon(index);
        if (GlobalScript.s_Singleton.Logs(RivalLogChannel))
            GlobalScript.s_Singleton.PrintLog($"-----AIC_ChangeWeapon---index={index} ret={changed}", RivalLogChannel);
        return changed;
    }

    public virtual void AIC_MoveTo(Vector3 pos, float stopDis, Action? cb = null)
    {
        // A stop distance of 0 is logged but the order still goes ahead; CheckArrival then waits
        // until no distance remains.
        if (stopDis == 0)
            Log.Error("!@#$%^&*&^%$%^&*" + SceneObject.Name);

        playerNav ??= Require<NavAgent>();
        playerNav.IsEnabled = true;
        playerNav.IsStopped = false;
        playerNav.Speed = AgentSpeedFactor * MoveSpeed;
        playerNav.StoppingDistance = stopDis;
        playerNav.SetDestination(pos);

        // A new order replaces the callback of a move still under way, and the replaced one is
        // never called.
        aiMoveCallback = cb;
        AIInMoving = true;
        ChangeState(StateType.PlayerMove);
    }

    public virtual void AIC_DisableNav()
    {
        if (playerNav is not { IsEnabled: true })
            return;

        playerNav.IsStopped = true;
        playerNav.IsEnabled = false;
    }

    public virtual void AIC_StartMeleeAtk() => StartMeleeAtk(noCd: false);

    public virtual void AIC_StopMeleeAtk() => StopMeleeAtk();

    public virtual void AIC_Shot() => Shot();

    public virtual void AIC_Reload() => Reload();

    public virtual void AIC_UseDrug() => UseDrug();

    public virtual void AIC_UseDrink() => UseDrink();

    public virtual void AIC_ReadyGrenade() => ReadyGrenade();

    /// <summary>
    /// The target's position is read once, at the throw, so later movement does not change the aim.
    /// </summary>
    public virtual void AIC_UseGrenade(CvnCharacter target) => UseGrenade(target.GetPosition());

    public virtual void AIC_StopGrenade() => StopGrenade();

    void CheckArrival()
    {
        if (!AIInMoving)
            return;
        // A path still being worked out counts as not arrived, whatever the distance reads. A
        // disabled agent counts as arrived, so after AIC_DisableNav an open move ends here and its
        // callback runs.
        if (playerNav is { IsEnabled: true } nav && (nav.PathPending || nav.RemainingDistance > nav.StoppingDistance))
            return;

        // The flag and the idle state are set before the callback, or they would overwrite the
        // move that it may order.
        AIInMoving = false;
        ChangeState(StateType.PlayerIdle);

        // The callback may order the next move, and with it the next callback.
        var arrived = aiMoveCallback;
        aiMoveCallback = null;
        arrived?.Invoke();
    }
}
