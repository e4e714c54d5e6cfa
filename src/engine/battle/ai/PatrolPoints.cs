namespace Rotwick.Engine;

/// <summary>The map's patrol points. When the fog has left too few, everyone is sent to the security point.</summary>
public sealed class PatrolPoints : Component
{
    public const string SecurityPointTag = "SecurityPoint";

    const int FewestWorthPatrolling = 10;

    readonly List<PatrolPoint> safePoints = [];
    readonly List<PatrolPoint> dangerZonePoints = [];
    SceneObject? securitePoint;

    static PatrolPoints() => Host.AtEveryShutdown(() => s_Singleton = null);

    public static PatrolPoints? s_Singleton { get; private set; }

    /// <summary>A safe place to walk to. On a map without any, the asker stays where it is.</summary>
    public Vector3 GetPatrolPoint(Transform asker)
    {
        if (safePoints.Count >= FewestWorthPatrolling)
            return RandomUtil.Instance.Pick(safePoints).Transform.Position;

        if (!securitePoint.Exists())
            securitePoint = SceneObject.FindWithTag(SecurityPointTag);
        return (securitePoint?.Transform ?? asker).Position;
    }

    public void OnDangerZoneEnter(PatrolPoint point)
    {
        dangerZonePoints.Add(point);
        if (dangerZonePoints.Count == 1)
            StartRoutine(deleteDangerZonePints());
    }

    protected override void Created()
    {
        s_Singleton = this;
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.Get<PatrolPoint>() is { } point)
                safePoints.Add(point);
        }
    }

    protected override void Destroyed()
    {
        if (s_Singleton == this)
            s_Singleton = null;
    }

    IEnumerator<Wait> deleteDangerZonePints()
    {
        yield return Wait.EndOfFrame;
        foreach (var point in dangerZonePoints)
            safePoints.Remove(point);
        dangerZonePoints.Clear();
    }
}
