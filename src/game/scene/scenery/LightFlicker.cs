namespace Rotwick.Game;

/// <summary>Makes the light on its object flicker now and then, or pulse like a fire.</summary>
public sealed class LightFlicker : Component
{
    const int FewestBlinks = 5;
    const int MostBlinks = 17;

    Light m_Light = null!;
    float time;
    float target;

    /// <summary>Seconds between two chances to flicker.</summary>
    public float interval { get; init; }

    /// <summary>Seconds that each change of intensity takes.</summary>
    public float speed { get; init; }

    /// <summary>The intensity that each blink reaches.</summary>
    public float value { get; init; }

    public bool isFire { get; init; }

    protected override void Created()
    {
        m_Light = Require<Light>();
        target = m_Light.Intensity;
    }

    protected override void Frame()
    {
        time += Time.Delta;
        if (time <= interval)
            return;

        time = 0;
        if (isFire)
            StartRoutine(Fire());
        else if (Dice.Range(0, 2) == 0)
            StartRoutine(Flicker());
    }

    IEnumerator<Wait> Fire()
    {
        yield return ChangeTo(value);
        yield return ChangeTo(target);
    }

    IEnumerator<Wait> Flicker()
    {
        for (var blinks = 0; blinks < Dice.Range(FewestBlinks, MostBlinks + 1); blinks++)
        {
            yield return ChangeTo(value);
            yield return ChangeTo(target);
        }

        m_Light.Intensity = target;
    }

    Wait ChangeTo(float intensity)
    {
        m_Light.TweenIntensity(intensity, speed);
        return Wait.Seconds(speed);
    }
}
