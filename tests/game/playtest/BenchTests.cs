namespace Rotwick.Game.Tests;

public class BenchTests
{
    /// <remarks>
    /// The whole of each scene is measured, from one seed. The bench waits for the work in the background before each
    /// frame, so that the fight is the same however busy the machine, and the game names nothing through the
    /// runtime's caches, which a collection empties at no set time. What still wanders, a few bytes a frame, hangs on
    /// when the collector runs. Each bound is a tenth or so over its figure, so that a quarter more fails: the fair
    /// leaves 631 to 637 bytes a frame, the town 433 to 443 and the camp 39.
    /// </remarks>
    [Theory]
    [InlineData(BenchScene.Fair, 700)]
    [InlineData(BenchScene.Town, 490)]
    [InlineData(BenchScene.Camp, 44)]
    public void A_busy_scene_leaves_little_garbage_a_frame(BenchScene scene, long mostBytesAFrame)
    {
        using var bench = new Bench(seed: 1, quality: 0, hasWindow: false);
        bench.Play(scene, Bench.LongestPlay);

        var report = bench.Report();
        Assert.Empty(bench.Errors);
        Assert.True(
            report.BytesPerFrame <= mostBytesAFrame,
            $"{report.BytesPerFrame} bytes a frame in the {scene}, where {mostBytesAFrame} may be left");
    }
}
