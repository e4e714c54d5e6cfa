/*
 * Turns its object in each frame while isRotate is set, starting from the rotation that Created
 * remembers.
 */
namespace Rotwick.Game;

/// <summary>Turns a showpiece slowly about its own up axis.</summary>
public sealed class ObjectRotate : Component
{
    const float DegreesPerSecond = -15;

    bool isRotate;
    Quaternion startAngle;

    public bool AutoRotate { get; init; } = true;

    public void OpenRotate() => isRotate = true;

    public void CloseRotate() => isRotate = false;

    /// <summary>
    /// Leaves isRotate alone, so call CloseRotate first or Frame keeps turning the object during
    /// the half second.
    /// </summary>
    public void RestStartAngle() => Transform.TweenRotation(startAngle, 0.5f);

    protected override void Created()
    {
        startAngle = Transform.Rotation;
        isRotate = AutoRotate;
    }

    protected override void Frame()
    {
        if (isRotate)
            Transform.Rotate(new Vector3(0, DegreesPerSecond * Time.Delta, 0));
    }
}
