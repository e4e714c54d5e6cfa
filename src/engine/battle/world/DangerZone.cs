/*
 * Moves a fog wall through its phases and tells players when they enter or leave it. Nothing moves
 * until StartMove, which measures the whole way and loads the first phase. Frame then alternates
 * between Advance, while the wall moves, and a rest that ends in StartNextPhase. When the last
 * rest is over, isStart drops and the wall stays where it is.
 */
namespace Rotwick.Engine;

/// <summary>A wall of poison fog that closes in from one side, phase by phase.</summary>
public sealed class DangerZone : Component
{
    public const string Tag = "DangerZone";

    MoveData curMoveData;
    int cfgIndex;
    /// <summary>
    /// Seconds spent in the current move or rest; it restarts from zero at each switch between
    /// them.
    /// </summary>
    double delta;
    float totalDis;
    bool inMoving;
    bool isStart;

    /// <summary>The wall's local position when it has closed in completely.</summary>
    public Vector3 StopPos { get; init; }

    /// <summary>The unit vector from the wall's start towards <see cref="StopPos"/>.</summary>
    public Vector3 MoveDir { get; init; }

    public ZoneSide Side { get; init; }
    public required DZMoveCfg[] MoveCfgs { get; init; }

    public void StartMove()
    {
        SceneObject.SetActive(true);
        isStart = true;
        cfgIndex = 0;
        // Measured once, so each phase's Rate is a share of the whole way, not of what is left.
        // The wall ends near StopPos if the rates add up to 100.
        totalDis = Vector3.Distance(Transform.LocalPosition, StopPos);
        setMoveData();
    }

    protected override void Frame()
    {
        if (!isStart)
            return;

        delta += Time.Delta;
        if (inMoving)
            Advance();
        else if (Time.HasReached(delta, curMoveData.Delay))
            StartNextPhase();
    }

    protected override void TriggerEntered(Collider other) => other.AsPlayer()?.EnterDangerZone((int)Side);

    protected override void TriggerExited(Collider other) => other.AsPlayer()?.ExitDangerZone((int)Side);

    void Advance()
    {
        Transform.LocalPosition += MoveDir * Time.Delta * curMoveData.Speed;
        if (!Time.HasReached(delta, curMoveData.Time))
            return;

        delta = 0;
        inMoving = false;
    }

    void StartNextPhase()
    {
        isStart = ++cfgIndex < MoveCfgs.Length;
        if (isStart)
            setMoveData();
    }

    void setMoveData()
    {
        EventCenter.Instance.SendEvent(Define.EvtId_DangerZoneStartTips);
        // Needs at least one phase, and an End later than Start, since their difference is a
        // divisor. With 200 units to go, Start 10, End 30 and Rate 40, the wall moves for 20
        // seconds at 200 * 40 / 100 / 20 = 4 units a second.
        var phase = MoveCfgs[cfgIndex];
        float seconds = phase.End - phase.Start;
        curMoveData = new MoveData(seconds, totalDis * phase.Rate / 100 / seconds, phase.Delay);
        delta = 0;
        inMoving = true;
    }
}
