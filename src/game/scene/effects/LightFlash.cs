namespace Rotwick.Game;

/// <summary>A lamp that flares up each time that its object is shown, and dies away.</summary>
public sealed class LightFlash : Component
{
    float left;

    public required Light Lamp { get; init; }

    public required float Intensity { get; init; }

    public required float Seconds { get; init; }

    protected override void Enabled() => Shine(Seconds);

    protected override void Frame() => Shine(left - Time.Delta);

    void Shine(float secondsLeft)
    {
        left = secondsLeft;
        Lamp.IsEnabled = left > 0;
        Lamp.Intensity = Intensity * left / Seconds;
    }
}
