/*
 * Checks that an emitter's particles hang on the time gone by and not on how often they are drawn.
 * Run lets time pass; Advance brings the emitter up to date and returns one set of particles for
 * each style, in the order in which Emit got them, and Living counts one of these sets.
 */
namespace Rotwick.Platform.Tests;

public class ParticleTests : HostedTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(630)]
    public void As_many_live_however_seldom_they_are_drawn(int framesToAPicture)
    {
        var emitter = Emit(
            new ParticleStyle { Rate = 20, Life = 1.01f },
            new ParticleStyle { Burst = 3, Duration = 2, Loops = true },
            new ParticleStyle { Burst = 5, Delay = 10 },
            new ParticleStyle { Burst = 5, Rate = 20, Duration = 1 });
        for (var frame = 0; frame < 630; frame += framesToAPicture)
        {
            Run(framesToAPicture);
            emitter.Advance();
        }

        // At 10.5 s, 20 a second for 1.01 s keep 20 or 21 alive; the loop's burst from 10 s has 3,
        // the delayed one 5, and the style that ended after 1 s none.
        Assert.InRange(Living(emitter, 0), 20, 21);
        Assert.Equal((3, 5, 0), (Living(emitter, 1), Living(emitter, 2), Living(emitter, 3)));
    }

    [Fact]
    public void Stopping_lets_them_die_out_and_a_reused_emitter_starts_afresh()
    {
        var emitter = Emit(new ParticleStyle { Burst = 4, Rate = 10 });
        Run(33);
        emitter.Stop();
        // 33 frames are 0.55 s: the burst of 4, and 5 more at 10 a second.
        Assert.Equal(9, Living(emitter));
        Run(60);
        Assert.Equal(0, Living(emitter));

        emitter.Play();
        Assert.Equal(4, Living(emitter));
        emitter.SceneObject.SetActive(false);
        emitter.SceneObject.SetActive(true);
        // The new burst alone: 8 would mean that the old particles had stayed.
        Assert.Equal(4, Living(emitter));
    }

    [Fact]
    public void They_fly_the_way_that_the_emitter_faces_and_stay_above_the_ground()
    {
        var emitter = Emit(new ParticleStyle
        {
            Burst = 20,
            Direction = Vector3.UnitZ,
            Spread = (0, 20),
            Speed = 10,
            Gravity = 30,
            Bounce = 0.5f,
        });
        (emitter.Transform.Position, emitter.Transform.Rotation) = (new Vector3(100, 1, 0), Rotations.Yaw(90));
        Run(50);

        // The yaw of 90 turns the style's z into x. They start only 1 above the ground, so they
        // have come down on it well before the 50 frames are over.
        Assert.All(emitter.Advance()[0].Particles.ToArray(), p => Assert.True(p.Position is { X: > 102, Y: >= 0 }));
    }

    static ParticleEmitter Emit(params ParticleStyle[] styles) =>
        new SceneObject("Effect").Add(new ParticleEmitter(styles));

    static int Living(ParticleEmitter emitter, int style = 0) => emitter.Advance()[style].Particles.Length;
}
