namespace Rotwick.Game.Tests;

public class BenchTests
{
    /// <summary>
    /// What a frame of a busy battle may leave behind. Garbage, unlike time, counts the same on a loaded machine.
    /// </summary>
    const long MostBytesAFrame = 2048;

    [Theory]
    [InlineData(BenchScene.Fair)]
    [InlineData(BenchScene.Town)]
    public void A_busy_battle_leaves_little_garbage_a_frame(BenchScene scene)
    {
        using var bench = new Bench(seed: 1, quality: 0, hasWindow: false);
        bench.Play(scene, seconds: 30);

        var report = bench.Report();
        Assert.Empty(bench.Errors);
        Assert.True(report.BytesPerFrame <= MostBytesAFrame, $"{report.BytesPerFrame} bytes a frame in the {scene}");
    }
}
