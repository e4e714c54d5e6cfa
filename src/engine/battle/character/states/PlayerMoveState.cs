/*
 * Chooses between walk and run on each update from NeedRun, the current gait and fitness, which
 * running spends and walking restores.
 */
namespace Rotwick.Engine;

/// <summary>Walking, or running for as long as that is asked for and fitness lasts.</summary>
public sealed class PlayerMoveState() : PlayerState(StateType.PlayerMove)
{
    /// <summary>
    /// Needed to start a run, not to keep one: at exactly 15 no run begins, while one under way
    /// continues below that until ExpendFitness returns true.
    /// </summary>
    const float FitnessToStartRun = 15;

    public override void Enter(object? param = null)
    {
        base.Enter(param);
        myAnim.SetBool(Owner.NeedRun ? PlayerAnimation.Run : PlayerAnimation.Move, true);
    }

    public override void Update(float tick)
    {
        if (!canUpdate)
            return;

        if (Owner.NeedRun)
        {
            TryToRun(tick);
            return;
        }

        // Acts on a change of gait alone, so the weapon is not drawn again every tick.
        if (Owner.MyMoveType != MoveType.Normal)
            Walk();
        Owner.RestoreFitness(tick);
    }

    void TryToRun(float tick)
    {
        Owner.IsPlayerReloadAnimator();
        if (Owner.MyMoveType == MoveType.Run)
        {
            if (Owner.ExpendFitness(tick))
                Walk();
        }
        else if (Owner.Fitness > FitnessToStartRun)
        {
            Owner.HideWeapon();
            Owner.ChangeMoveType(MoveType.Run);
        }
        else if (Owner.MyMoveType == MoveType.None)
        {
            Owner.ShowGait(MoveType.Normal);
            DrawWeapon();
        }
    }

    void Walk()
    {
        DrawWeapon();
        Owner.ChangeMoveType(MoveType.Normal);
    }
}
