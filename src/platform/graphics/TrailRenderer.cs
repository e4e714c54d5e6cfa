namespace Rotwick.Platform;

/// <summary>
/// A soft, shining band along the way that this object has come. It is laid only while someone draws.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    const int Capacity = 24;

    /// <summary>A longer move between two pictures is a jump, and leaves no trail.</summary>
    const float LongestStride = 12;

    Vector3[]? points;
    float[] times = [];
    int count;

    /// <summary>How long each bit of the trail stays.</summary>
    public float Seconds { get; set; } = 0.2f;

    /// <summary>From the head to the tail.</summary>
    public Curve Width { get; set; } = new(0.3f, 0);

    /// <summary>From the head to the tail.</summary>
    public Gradient Color { get; set; } = Gradient.FadeOut(Platform.Color.White);

    public void Clear() => count = 0;

    /// <summary>Brings the trail up to date and gives its points, the head first.</summary>
    public ReadOnlySpan<Vector3> Advance()
    {
        if (points is null)
            (points, times) = (new Vector3[Capacity], new float[Capacity]);

        var head = Transform.Position;
        var now = (float)Time.Now;
        if (count > 0 && Vector3.Distance(points[0], head) > LongestStride)
            Clear();

        if (count < 2 || times[0] - times[1] >= Seconds / (Capacity - 2))
        {
            count = Math.Min(count + 1, Capacity);
            Array.Copy(points, 0, points, 1, count - 1);
            Array.Copy(times, 0, times, 1, count - 1);
        }

        (points[0], times[0]) = (head, now);
        DropOlderThan(now - Seconds, points);
        return points.AsSpan(0, count);
    }

    protected override void Disabled()
    {
        base.Disabled();
        Clear();
    }

    void DropOlderThan(float oldest, Vector3[] trail)
    {
        while (count > 1 && times[count - 2] <= oldest)
            count--;

        var last = count - 1;
        if (last == 0 || times[last] >= oldest)
            return;

        var share = (oldest - times[last]) / (times[last - 1] - times[last]);
        (trail[last], times[last]) = (Vector3.Lerp(trail[last], trail[last - 1], share), oldest);
    }
}
