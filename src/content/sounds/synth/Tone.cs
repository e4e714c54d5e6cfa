namespace Rotwick.Content;

public enum Wave { Sine, Triangle, Square, Saw, Noise, Crackle, String }

/// <summary>One layer of a sound: a wave whose pitch may slide, through filters, under an envelope.</summary>
public sealed record Tone(Wave Wave, float Hz, float Seconds)
{
    public float EndHz { get; init; } = Hz;
    public float Start { get; init; }
    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.002f;
    public float Release { get; init; } = 0.01f;

    /// <summary>How steeply the tone dies away: 0 holds, 6 is a struck thing.</summary>
    public float Decay { get; init; } = 6;

    public float Drive { get; init; }
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }

    /// <summary>Phase modulation: its rate is a multiple of the pitch, and its depth fades with the tone.</summary>
    public Wobble Overtones { get; init; }

    public Filter[] Filters { get; init; } = [];

    /// <summary>Resonances heard side by side, as those of a throat.</summary>
    public Filter[] Formants { get; init; } = [];

    public float End => Start + Seconds;

    public static implicit operator Tone[](Tone tone) => [tone];

    public static Tone operator *(Tone tone, float gain) => tone with { Gain = tone.Gain * gain };

    public Tone To(float hz) => this with { EndHz = hz };

    public Tone At(float seconds) => this with { Start = Start + seconds };

    /// <summary>Rises over a share of its length, then dies away.</summary>
    public Tone Swell(float share) => this with { Attack = Seconds * share, Decay = 3 };

    public Tone Held(float attack = 0.01f, float release = 0.05f, float decay = 0) =>
        this with { Attack = attack, Release = release, Decay = decay };

    public Tone Driven(float drive) => this with { Drive = drive };

    public Tone Warble(float rate, float depth) => this with { Vibrato = new Wobble(rate, depth) };

    public Tone Flutter(float rate, float depth) => this with { Tremolo = new Wobble(rate, depth) };

    public Tone Ringing(float ratio, float depth) => this with { Overtones = new Wobble(ratio, depth) };

    public Tone Below(float hz, float? to = null, float q = 0.7f) => Through(FilterKind.LowPass, hz, to, q);

    public Tone Above(float hz, float? to = null, float q = 0.7f) => Through(FilterKind.HighPass, hz, to, q);

    public Tone Around(float hz, float? to = null, float q = 1.5f) => Through(FilterKind.BandPass, hz, to, q);

    Tone Through(FilterKind kind, float hz, float? to, float q) =>
        this with { Filters = [.. Filters, new Filter(kind, hz, to ?? hz, q)] };
}

public readonly record struct Wobble(float Rate, float Depth);
