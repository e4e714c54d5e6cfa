/*
 * Sets an automatic player, the monkey, loose on the game from a seed, and checks that it finds
 * nothing in an ordinary outing and that it finds each fault planted on purpose. Play makes the
 * outing, plants the fault, plays and hands back the report. The last two tests go through
 * MangleTrial instead, which works on damaged tables and preferences.
 */
namespace Rotwick.Game.Tests;

public class MonkeyTests
{
    [Fact]
    public void A_monkey_gets_about_and_finds_nothing()
    {
        var report = Play(seed: 1, minutes: 8);

        Assert.Empty(report.Findings);
        // An empty list of findings proves little if the monkey did nothing, so it must also have
        // pressed 40 controls and made dealings.
        Assert.InRange(report.ControlsPressed, 40, int.MaxValue);
        Assert.NotEmpty(report.Dealings);
    }

    /// <summary>A profile at its caps, where a claim's gems are held back and the shop is busy.</summary>
    [Fact]
    public void What_a_cap_holds_back_is_taken_for_no_purchase() => Assert.Empty(Play(seed: 778, minutes: 1).Findings);

    [Theory]
    [InlineData("a failing component", FindingKind.Error, "planted")]
    [InlineData("a dialog without a way out", FindingKind.Hang, "main menu")]
    [InlineData("gold from nowhere", FindingKind.Imbalance, "Gold went")]
    [InlineData("a role for nothing", FindingKind.Imbalance, "10016")]
    [InlineData("a claim that is not paid", FindingKind.Imbalance, "(honour)")]
    public void A_planted_fault_is_found_with_its_seed_and_frame(string fault, FindingKind kind, string words)
    {
        var report = Play(seed: 1, minutes: 0.1, plant: () =>
        {
            var (gremlin, profile) = (new SceneObject("Gremlin"), DataCenter.Instance.m_UserArgs);
            // The gremlin must outlive a change of scene, as its deed comes only a second later.
            gremlin.KeepAcrossScenes();
            gremlin.Add(new Canvas { Order = 9999 }).After(1, fault switch
            {
                "a failing component" => () => throw new InvalidOperationException("planted"),
                "a dialog without a way out" => () => gremlin.Scrim("Trap"),
                "gold from nowhere" => () => profile.AddGold(1),
                "a role for nothing" => () => profile.UnlockRole(10016),
                _ => () => profile.receivedHonor.receivedHonorLevelaward.Add(38),
            });
        });

        var finding = report.Findings[0];
        Assert.Equal((kind, 1), (finding.Kind, finding.Seed));
        // The fault strikes after one second, so no finding may come earlier; 0.1 minutes are six
        // seconds, which leaves five to notice it.
        Assert.InRange(finding.Frame, Time.FramesPerSecond, report.Frames);
        Assert.Contains(words, finding.What);
    }

    [Fact]
    public void Mangled_preferences_cost_nothing_that_was_readable() =>
        Assert.All(Enumerable.Range(8, 6).Select(MangleTrial.Run), trial => Assert.Empty(trial.Findings));

    [Theory]
    [InlineData(2)]
    [InlineData(15)]
    [InlineData(18)]
    public void A_damaged_table_or_preferences_that_may_not_be_read_stop_the_start_and_cost_nothing(int seed)
    {
        var trial = MangleTrial.Run(seed);

        // Makes sure that the seed still brings about the damage that this test is for.
        Assert.Matches("^(table|file that may not be read)", trial.Deeds[0]);
        Assert.Empty(trial.Findings);
    }

    static MonkeyReport Play(int seed, double minutes, Action? plant = null)
    {
        var report = new MonkeyReport();
        using var outing = new Outing(seed, report);
        plant?.Invoke();
        outing.Play(minutes);
        return report;
    }
}
