namespace Rotwick.Engine;

/// <summary>Sets the fog walls moving, a while after the battle asks for it.</summary>
public sealed class DangerZoneMgr : Component
{
    bool isStart;

    /// <summary>Seconds left between the signal and the walls' start.</summary>
    public float StartDelty { get; set; } = 30;

    public required DangerZone[] dangerZones { get; init; }

    protected override void Started() =>
        EventCenter.Instance.AddListener(Define.EvtId_DangerZoneStartMove, eh_StartMove);

    protected override void Destroyed() =>
        EventCenter.Instance.RemoveListener(Define.EvtId_DangerZoneStartMove, eh_StartMove);

    protected override void Frame()
    {
        if (!isStart)
            return;

        StartDelty -= Time.Delta;
        if (StartDelty > 0)
            return;

        isStart = false;
        foreach (var wall in dangerZones)
            wall.StartMove();
    }

    void eh_StartMove() => isStart = true;
}
