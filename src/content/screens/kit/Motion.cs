namespace Rotwick.Content;

/// <summary>
/// Decorates an object with a movement that is a function of the seconds since it was shown, pause or not.
/// </summary>
public sealed class Motion(Action<Transform, float> show) : Component
{
    double shownAt;

    protected override void Enabled()
    {
        shownAt = Time.Unscaled;
        Frame();
    }

    protected override void Frame() => show(Transform, (float)(Time.Unscaled - shownAt));
}
