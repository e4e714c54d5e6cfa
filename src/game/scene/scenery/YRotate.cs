namespace Rotwick.Game;

/// <summary>
/// Spins its object after a delay, for a time or until it is disabled, and then puts it back as it was.
/// </summary>
public sealed class YRotate : Component
{
    bool isRotate;
    Quaternion startrotation;
    Routine? timing;

    public float RotationSpeedX { get; init; }
    public float RotationSpeedY { get; init; }
    public float RotationSpeedZ { get; init; }

    /// <summary>Multiplies the three speeds to give degrees a second.</summary>
    public float speed { get; init; } = 10;

    public float delayTime { get; init; }
    public float lifeTime { get; init; }
    public bool isLoop { get; init; }

    protected override void Enabled()
    {
        isRotate = false;
        timing = StartRoutine(Delay(delayTime, lifeTime, isLoop));
        startrotation = Transform.Rotation;
    }

    protected override void Step()
    {
        if (isRotate)
            Transform.Rotate(new Vector3(RotationSpeedX, RotationSpeedY, RotationSpeedZ) * Time.Step * speed);
    }

    protected override void Disabled()
    {
        timing?.Stop();
        Transform.Rotation = startrotation;
    }

    IEnumerator<Wait> Delay(float delay, float life, bool loops)
    {
        yield return Wait.Seconds(delay);
        isRotate = true;
        if (loops)
            yield break;

        yield return Wait.Seconds(life);
        isRotate = false;
    }
}
