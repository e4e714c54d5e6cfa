/*
 * Checks tweens, shakes and the tween player by stepping frames and then reading where a box
 * stands or what was logged. Run advances the frames, 60 to a second, so a tween of one second is
 * over after Run(60). The box begins at the origin, which lets the shake test take its position
 * for the offset itself.
 */
namespace Rotwick.Platform.Tests;

public class TweenTests : HostedTest
{
    readonly Transform box = new SceneObject("Box").Transform;

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // A step is 0.001 of the time, so the limit of 0.02 allows a slope of up to 20 either way,
        // overshoot included, but no jump.
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.All(Enumerable.Range(0, 1000), i =>
            Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.02f, 0.02f)));
    }

    [Fact]
    public void Axes_are_tweened_apart_and_the_latest_tween_of_one_wins()
    {
        box.TweenX(100, 1);
        box.TweenY(8, 1).WithEase(Ease.Linear);
        box.TweenX(-4, 1).WithEase(Ease.Linear);
        Run(60);
        Assert.Equal(new Vector3(-4, 8, 0), box.Position);
    }

    [Fact]
    public void A_tween_stands_still_in_a_pause_outlives_deactivation_and_ends_with_its_target()
    {
        var doomed = new SceneObject("Doomed");
        doomed.Transform.TweenX(1, 0.5f).OnComplete(() => Log.Info("doomed"));
        box.TweenPosition(box.Position, 0.5f).OnComplete(() => Log.Info("scaled"));
        Tween.Delay(box, 0.5f).Unscaled().OnComplete(() => Log.Info("unscaled"));
        box.SceneObject.SetActive(false);
        doomed.Destroy();

        Time.Scale = 0;
        Run(60);
        Assert.Equal("unscaled", TakeLog());
        Time.Scale = 1;
        Run(30);
        // The box's tween gets its half second only now that time runs again. The destroyed
        // target's tween must neither complete nor stay in the running count.
        Assert.Equal("scaled", TakeLog());
        Assert.Equal(0, Tween.RunningCount);
    }

    [Fact]
    public void A_path_passes_its_points_and_shakes_leave_no_offset()
    {
        // The doubled point makes a stretch of length 0. The whole way is about 17.56 long, or
        // 0.146 a frame, so some frame comes within 0.073 of the corner.
        Vector3[] points = [new(0, 5, 5), new(0, 5, 5), new(6, 0, 12)];
        var nearest = float.MaxValue;
        box.TweenPath(points, 2).WithEase(Ease.Linear);
        Run(121, () => nearest = MathF.Min(nearest, Vector3.Distance(box.Position, points[0])));
        Assert.InRange(nearest, 0, 0.1f);

        box.Shake(0.5f, 2);
        box.Shake(0.3f, 1).WithDelay(0.1f);
        Run(10);
        Assert.NotEqual(points[^1], box.Position);
        Run(30);
        Assert.Equal(0, Vector3.Distance(points[^1], box.Position), 1e-3);
    }

    [Fact]
    public void A_path_runs_straight_from_point_to_point_at_an_even_speed()
    {
        box.TweenPath([new(0, 0, 10), new(10, 0, 10)], 2).WithEase(Ease.Linear);
        // The way is 20 long and takes 2 seconds: 30 frames cover 5 of it, and 90 frames cover 15,
        // which is 5 past the corner.
        Run(30);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 5), box.Position), 1e-4);
        Run(60);
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 0, 10), box.Position), 1e-4);
    }

    [Theory]
    [InlineData(0.1f, 3, 2)]
    [InlineData(1, 3, 10)]
    [InlineData(2, 0.01f, 20)]
    public void A_shake_goes_as_far_as_its_strength_and_jolts_ten_times_a_second(
        float seconds, float strength, int jolts)
    {
        var offsets = new List<Vector3>();
        box.Shake(seconds, strength);
        Run((int)MathF.Round(seconds * Time.FramesPerSecond), () => offsets.Add(box.Position));
        offsets.Add(box.Position);

        Assert.InRange(offsets.Max(offset => offset.Length()), 0.95f * strength, 1.0001f * strength);
        // A peak held for two equal frames counts once, because only the comparison with the later
        // frame allows equality.
        var farthest = Enumerable.Range(1, offsets.Count - 2).Count(i =>
            offsets[i].Length() > offsets[i - 1].Length() && offsets[i].Length() >= offsets[i + 1].Length());
        Assert.Equal(jolts - 1, farthest);
        Assert.Equal(0, offsets[^1].Length(), 1e-5);
    }

    [Fact]
    public void A_player_turns_back_from_where_it_stands()
    {
        var slide = TweenPlayer.Moving(box, new Vector3(10, 0, 0));
        var player = box.SceneObject.Add(new TweenPlayer { Apply = slide, Seconds = 1, Ease = Ease.Linear });
        player.PlayForward();
        Run(30);
        player.PlayBackward();
        // Half a second forward reaches 5 and a quarter back takes off 2.5; starting back from the
        // far end would give 7.5.
        Run(15);
        Assert.Equal(2.5f, box.Position.X, 1e-3);
    }
}
