namespace Rotwick.Game;

/// <summary>After-images: for a while, the character above this object leaves fading copies of itself behind.</summary>
public sealed class CanYing : Component
{
    const float SettleTime = 0.05f;

    readonly List<SceneObject> objs = [];
    List<SkinnedRenderer> skinedMesheRneders = [];
    double lastCombinedTime;
    bool isCanYing;

    /// <summary>Seconds between two copies.</summary>
    public float interval { get; init; } = 0.1f;

    public float lifeCycle { get; init; } = 2;

    public float lifeSpeed { get; init; } = 1;

    /// <summary>Seconds after being enabled at which copying starts.</summary>
    public float startTime { get; init; }

    /// <summary>Seconds after being enabled at which copying ends.</summary>
    public float endTime { get; init; }

    /// <summary>The look of the copies of each renderer.</summary>
    public required Material[] cyMaterial { get; init; }

    /// <summary>Whether the renderers from <see cref="remove"/> or <see cref="remove2"/> on are left out.</summary>
    public bool isRemove { get; init; }

    public int remove { get; init; }

    public int remove2 { get; init; }

    public void InitFadeInObj(SceneObject copy, Vector3 position, Quaternion rotation, float life)
    {
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.Add(new FadInout { lifeCycle = life, lifeSpeed = lifeSpeed });
        objs.Add(copy);
    }

    protected override void Enabled()
    {
        StopAllRoutines();
        StartRoutine(scc());
    }

    protected override void Step()
    {
        if (!isCanYing || Time.Now - lastCombinedTime <= interval)
            return;

        lastCombinedTime = Time.Now;
        for (var i = 0; i < skinedMesheRneders.Count && !(isRemove && (i == remove || i == remove2)); i++)
        {
            var body = skinedMesheRneders[i];
            var copy = new SceneObject("AfterImage");
            copy.Add(new MeshRenderer { Mesh = body.Bake(), Material = cyMaterial[i].Copy(), CastsShadow = false });
            InitFadeInObj(copy, body.Transform.Position, body.Transform.Rotation, lifeCycle);
        }
    }

    protected override void Disabled()
    {
        foreach (var copy in objs)
            copy.DestroyNow();
        objs.Clear();
    }

    IEnumerator<Wait> scc()
    {
        isCanYing = false;
        yield return Wait.Seconds(SettleTime);
        skinedMesheRneders = Transform.Parent?.SceneObject.GetAllInChildren<SkinnedRenderer>() ?? [];
        yield return Wait.Seconds(startTime);
        isCanYing = true;
        yield return Wait.Seconds(endTime - startTime);
        isCanYing = false;
    }
}
