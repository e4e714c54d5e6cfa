/*
 * Examines the samples of the game's sounds directly, without starting a game. One test covers the
 * loudness, peaks and length of all clips, the other the seam of those that loop, which are the
 * tunes and the effects with a LoopSeconds.
 */
namespace Rotwick.Game.Tests;

public class SoundTests
{
    static readonly SoundClip[] Loops =
        [.. Sounds.Tunes, .. Sounds.Effects.Where(sound => sound.LoopSeconds != null).Select(sound => sound.Clip)];

    [Fact]
    public void No_sound_is_silent_or_clipped_or_differs_from_its_stated_length()
    {
        Assert.All(Sounds.AllClips, clip =>
        {
            // The root mean square as a share of full scale. Widening each sample first keeps the
            // square from overflowing.
            var loudness = Math.Sqrt(clip.Samples.Average(sample => (double)sample * sample)) / short.MaxValue;
            Assert.True(loudness > 0.005, $"{clip.Name} is nearly silent");
            Assert.True(clip.Samples.All(sample => Math.Abs((int)sample) < 32000), $"{clip.Name} is clipped");
            Assert.Equal(clip.Seconds, (double)clip.Samples.Length / clip.Channels / SoundClip.SampleRate, 0.001);
        });
    }

    [Fact]
    public void A_loop_steps_no_harder_at_its_seam_than_just_beside_it()
    {
        Assert.All(Loops, clip =>
        {
            var left = clip.Samples.Where((_, i) => i % clip.Channels == 0).ToArray();
            // The jump from the last sample to the first may be as large as the largest of the 400
            // steps at either end, but no larger.
            var steps = Enumerable.Range(1, 400).Select(i =>
                Math.Max(Math.Abs(left[i] - left[i - 1]), Math.Abs(left[^i] - left[^(i + 1)])));
            Assert.True(Math.Abs(left[0] - left[^1]) <= steps.Max(), $"{clip.Name} clicks");
        });
    }
}
