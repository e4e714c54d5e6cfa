/*
 * Checks the mixer by a hum of constant level 0.5 that lasts half a second. The tests ask whether
 * a source still plays, or use Listen to measure how loud it comes out on the left and right.
 */
namespace Rotwick.Platform.Tests;

public class MixerTests() : HostedTest(new HostOptions { PreparesArt = true })
{
    static readonly SoundClip Hum = new("Hum", 0.5f, () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate / 2)]);

    [Fact]
    public void A_source_plays_for_the_length_of_its_clip_in_real_time_and_not_while_inactive()
    {
        var source = Source(0);
        Time.Scale = 0;
        source.Play();
        // Half a second is 30 frames, and the clip plays on although the game's time stands still.
        Run(29);
        Assert.True(source.IsPlaying);
        Run(2);
        Assert.False(source.IsPlaying);

        source.Play();
        source.SceneObject.SetActive(false);
        source.Play();
        Assert.Equal(0, Listen().Length(), 1e-3);
    }

    [Fact]
    public void Sounds_pan_and_fade_with_their_place_and_a_crowd_of_them_does_not_clip()
    {
        new SceneObject("Ear").Add<AudioListener>();
        // The ear is at the origin, so this source is on its right.
        var source = Source(x: 8);
        source.Play();
        var near = Listen();
        Assert.True(near.Y > near.X * 1.2f);

        source.SceneObject.At(40, 0, 0);
        Assert.InRange(Listen().Y, 0.001f, near.Y / 4);

        // A hundred hums of 0.5 would add up to 50, far over the full level of 1.
        for (var i = 0; i < 100; i++)
            Source(0).Play();
        Assert.InRange(Listen().X, 0.5f, 1);
    }

    static AudioSource Source(float x)
    {
        _ = Hum.Samples;
        return new SceneObject("Source").At(x, 0, 0).Add(new AudioSource { Clip = Hum, IsSpatial = true });
    }

    /// <summary>The left and right level after a tenth of a second.</summary>
    Vector2 Listen()
    {
        Run();
        // Left and right alternate, so a fifth of the sample rate in floats is a tenth of a
        // second.
        var stereo = new float[SoundClip.SampleRate / 5];
        Mixer.Fill(stereo);
        return new Vector2(stereo[^2], stereo[^1]);
    }
}
