/*
 * Describes the loops of fire, sea, rain, carousel and drone, and the one-off thunder and gulls. A
 * loop has no audible seam only while its layers fit its LoopSeconds: Bed lengthens steady noise
 * so that it overlaps itself, and the notes given to Run add up to the loop. Sounds.Source reads
 * LoopSeconds to set Loop, and IsEverywhere to switch IsSpatial off.
 */
using static Rotwick.Content.Synth;

namespace Rotwick.Content;

/// <summary>The weather, and what can be heard around the town.</summary>
static class PlaceSounds
{
    /// <summary>
    /// Bed uses this both as extra length and as the two fades. They must stay equal, so that the
    /// fade-out of one round lies exactly over the fade-in of the next.
    /// </summary>
    const float Overlap = 0.5f;

    /// <summary>
    /// The seconds inside a Bed must equal the LoopSeconds of its sound. The carousel's 24 notes of
    /// 0.25 s and 8 bass notes of 0.75 s both fill 6 s, so a change to one line must keep that sum.
    /// </summary>
    public static IEnumerable<Sound> All =>
    [
        new(
            "Place_Fire", 0.3f,
            Bed(Noise(5).Below(260).Flutter(3, 0.3f)) * 2,
            Bed(Crackle(16, 5).Around(2200)),
            Bed(Crackle(60, 5).Above(4000)) * 0.15f)
        { LoopSeconds = 5 },
        new(
            "Place_Sea", 0.26f,
            Bed(Noise(9).Below(320)),
            Noise(5.5f).Below(600, 2600).Swell(0.35f) * 0.9f,
            Noise(6).Below(500, 2000).Swell(0.3f).At(4.4f) * 0.7f)
        { LoopSeconds = 9 },
        new(
            "Place_Rain", 0.22f,
            Bed(Noise(4).Around(3800, q: 0.5f)) * 0.5f,
            Bed(Noise(4).Below(400)) * 0.8f,
            Bed(Crackle(240, 4).Around(2600, q: 3)))
        { LoopSeconds = 4, IsEverywhere = true },
        new(
            "Place_Thunder", 0.7f,
            Crackle(2200, 0.5f).To(100).Below(4000, 700).Driven(3) * 0.7f,
            Noise(3.2f).Below(420, 60).Flutter(4.3f, 0.5f).Swell(0.06f).Driven(9),
            Noise(2).Below(170).Flutter(7, 0.5f).Swell(0.3f).At(0.9f) * 4)
        { Room = 0.4f, IsEverywhere = true, PitchSpread = 0.15f },
        new("Place_Gulls", 0.2f, Gull(1, 0.42f), Gull(0.95f, 0.2f).At(0.55f), Gull(0.9f, 0.2f).At(0.8f))
        { Room = 0.3f },
        new(
            "Place_Carousel", 0.24f,
            Run(Pipe, 659, 0.25f, 0, 3, 7, 8, 7, 3, 2, 5, 8, 11, 8, 5, 0, 3, 7, 12, 11, 8, 7, 5, 2, -1, 2, -5),
            Run(Pipe, 165, 0.75f, 0, -5, 2, -5, 0, -4, -5, -1))
        { LoopSeconds = 6, Room = 0.35f },
        new(
            "Place_Drone", 0.3f,
            Bed(Saw(142, 2).Around(900).Flutter(21, 0.4f)),
            Bed(Saw(151, 2).Below(1400)) * 0.5f,
            Bed(Noise(2).Around(1500).Flutter(42, 0.8f)) * 0.6f)
        { LoopSeconds = 2, IsEverywhere = true },
    ];

    /// <summary>A steady layer as long as its loop, whose end fades over its own start.</summary>
    static Tone Bed(Tone tone) => (tone with { Seconds = tone.Seconds + Overlap }).Held(Overlap, Overlap);

    /// <summary>
    /// At 0.3 s a note outlasts the tune's step of 0.25 s, so neighbours overlap by 0.05 s, while
    /// the bass leaves gaps.
    /// </summary>
    static Tone Pipe(float hz) => Sine(hz, 0.3f).Ringing(2, 0.9f).Warble(6.5f, 0.012f).Held(0.02f, 0.08f, 1);

    /// <summary>
    /// The long cry enters at 0.05 s, just as the 0.06 s chirp fades, and at the pitch where the
    /// chirp ends, so the two join into one call.
    /// </summary>
    static Tone[] Gull(float pitch, float seconds) =>
    [
        Saw(900 * pitch, 0.06f).To(1500 * pitch).Around(2600, q: 3).Held(0.03f, 0.01f),
        Saw(1500 * pitch, seconds).To(880 * pitch).Warble(38, 0.02f).Around(2800, 1900, q: 3).Held(decay: 2).At(0.05f),
    ];
}
