namespace Rotwick.Engine;

public partial class PlayerAI
{
    // How near to its destination each kind of move ends.
    const float PatrolStop = 5;
    const float ApproachStop = 10;
    const float ChargeStop = 4;
    const float CloseStop = 2;
    const float ExactStop = 1;

    const int MinCirclingRadius = 8;
    const int MaxCirclingRadius = 14;
    const int MinCirclingTurn = 50;
    const int MaxCirclingTurn = 179;
    const int GrenadesToKeepAwayWith = 2;
    const int RunChance = 50;
    const int FitnessToRun = 50;

    bool inMoving;
    bool inRunning;

    void ec_UpdateMoving()
    {
        switch (movingType)
        {
            case EC_MovingType.None:
                findPatrolPos(EC_MovingType.Patrol, PatrolStop);
                break;
            case EC_MovingType.Patrol:
                Patrol();
                break;
            case EC_MovingType.HasTarget:
                Pursue();
                break;
            case EC_MovingType.Runaway or EC_MovingType.Pickup when !inMoving && !inRunning && !owner.AIInMoving:
                movingType = EC_MovingType.None;
                break;
        }

        if (inDangerZone)
            movingType = EC_MovingType.Runaway;
        if (InTutorial)
            ecAtkTarget = Battle.TheMainPlayer;
    }

    void Patrol()
    {
        if (IsTargetChoiceDue)
            ecAtkTarget = getECAtkTarget();
        if (!ecAtkTarget.Exists())
            return;

        movingType = EC_MovingType.HasTarget;
        atkingMoving(ecAtkTarget.GetPosition());
    }

    void Pursue()
    {
        if (IsTargetChoiceDue)
            ecAtkTarget = getECAtkTarget();

        if (!ecAtkTarget.Exists())
            movingType = EC_MovingType.None;
        else if (!inMoving || !owner.AIInMoving)
            atkingMoving(ecAtkTarget.GetPosition());
    }

    void atkingMoving(Vector3 target)
    {
        if (aiGetter.AI_AskHasAmmo())
        {
            if (Vector3.Distance(target, owner.GetPosition()) > aiGetter.AI_GetMaxAtkDistance())
                ec_doMoveTo(target, ApproachStop, movingOver);
            else
                ec_doMoveTo(PlaceAround(target), CloseStop, movingOver);
        }
        else if (aiGetter.AI_GetGrenadeNum() >= GrenadesToKeepAwayWith)
            ec_doMoveTo(target, ApproachStop, movingOver);
        else if (judge_run())
            ec_doRunTo(target, ChargeStop, movingOver);
        else
            ec_doMoveTo(target, CloseStop, movingOver);
    }

    /// <summary>The next place of a rival that circles its target clockwise.</summary>
    Vector3 PlaceAround(Vector3 target)
    {
        var radius = RandomUtil.Instance.Range(MinCirclingRadius, MaxCirclingRadius + 1);
        var turn = RandomUtil.Instance.Range(MinCirclingTurn, MaxCirclingTurn + 1);
        var bearing = Vector3.Transform(owner.GetPosition() - target, Rotations.Yaw(turn));
        return target + bearing.Normalised() * radius;
    }

    bool judge_run() => Tools.Rate(RunChance) && aiGetter.AI_AskIsFitnessMoreThen(FitnessToRun);

    void findPatrolPos(EC_MovingType goal, float stopDis)
    {
        var pos = NextPatrolPoint();
        movingType = goal;

        // Sent to the security point again in every step, a rival who stands on it would walk on the spot.
        if (goal == EC_MovingType.Patrol && !owner.AIInMoving && Vector3.Distance(pos, owner.GetPosition()) <= stopDis)
            onMovingOver();
        else
            ec_doMoveTo(pos, stopDis, movingOver);
    }

    Vector3 NextPatrolPoint() => PatrolPoints.s_Singleton?.GetPatrolPoint(Transform) ?? Transform.Position;

    void HurryTo(Vector3 pos)
    {
        if (judge_run())
            ec_doRunTo(pos, ExactStop, movingOver);
        else
            ec_doMoveTo(pos, ExactStop, movingOver);
    }

    void ec_doMoveTo(Vector3 pos, float stopDis, Action cb)
    {
        inMoving = true;
        aiCaller.AIC_ChangeState(StateType.PlayerMove);
        aiCaller.AIC_NeedRun(false);
        aiCaller.AIC_MoveTo(pos, stopDis, cb);
    }

    void ec_doRunTo(Vector3 pos, float stopDis, Action cb)
    {
        inMoving = true;
        aiCaller.AIC_ChangeState(StateType.PlayerMove);
        inRunning = true;
        PutGrenadeAway();
        aiCaller.AIC_NeedRun(true);
        aiCaller.AIC_MoveTo(pos, stopDis, cb);
    }

    void StopRunningWhenExhausted()
    {
        if (inRunning && aiGetter.AI_AskIsFitnessLessThen(1))
            StopRunning();
    }

    void StopRunning()
    {
        inRunning = false;
        aiCaller.AIC_NeedRun(false);
    }

    void onMovingOver()
    {
        inMoving = false;
        StopRunning();
        if (movingType == EC_MovingType.Runaway)
            DecideWhetherToFleeOn();
        else if (movingType != EC_MovingType.None)
        {
            ecAtkTarget = getECAtkTarget();
            movingType = ecAtkTarget is null ? EC_MovingType.None : EC_MovingType.HasTarget;
        }
    }
}
