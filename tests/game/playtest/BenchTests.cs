namespace Rotwick.Game.Tests;

public class BenchTests
{
    /// <summary>
    /// What a frame of a busy battle may leave behind: today 610 to 690 bytes at the fair, and 410 to 620 in the town,
    /// where the avatar's death may end the battle early. Garbage, unlike time, counts the same on a loaded machine.
    /// </summary>
    const long MostBytesAFrame = 1024;

    /// <remarks>
    /// The whole battle is measured. Its first half minute leaves more, as the pools fill and the town's landing plays,
    /// by an amount that hangs on how the fight goes, and so on how many frames the loading took: alone, it came near
    /// the bound.
    /// </remarks>
    [Theory]
    [InlineData(BenchScene.Fair)]
    [InlineData(BenchScene.Town)]
    public void A_busy_battle_leaves_little_garbage_a_frame(BenchScene scene)
    {
        using var bench = new Bench(seed: 1, quality: 0, hasWindow: false);
        bench.Play(scene, Bench.LongestPlay);

        var report = bench.Report();
        Assert.Empty(bench.Errors);
        Assert.True(report.BytesPerFrame <= MostBytesAFrame, $"{report.BytesPerFrame} bytes a frame in the {scene}");
    }
}
