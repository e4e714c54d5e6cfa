/*
 * Checks that a preference changed during a frame reaches the store by the end of that frame, even
 * when the frame's last writes change nothing. Each case runs its writes against a store seeded
 * with gems and name, and then compares the whole store as one sorted line.
 */
namespace Rotwick.Platform.Tests;

public sealed class PrefsTests
{
    /// <summary>In one frame, a change and then writes that leave everything as it is.</summary>
    public static TheoryData<Action, string> ChangesFollowedByUnchangedWrites => new()
    {
        { () => { Prefs.SetInt("gold", 5); Prefs.SetInt("gems", 3); }, "gems=3 gold=5 name='Zoë'" },
        { () => { Prefs.SetString("name", "Ann"); Prefs.SetString("name", "Ann"); }, "gems=3 name='Ann'" },
        { () => { Prefs.Delete("name"); Prefs.SetInt("gems", 3); }, "gems=3" },
        { () => { Prefs.SetString("gems", "3"); Prefs.SetString("name", "Zoë"); }, "gems='3' name='Zoë'" },
    };

    [Theory]
    [MemberData(nameof(ChangesFollowedByUnchangedWrites))]
    public void A_change_is_saved_at_the_end_of_its_frame_whatever_is_written_after_it(Action writes, string saved)
    {
        var store = new MemoryPrefs();
        store.Save(new Dictionary<string, object> { ["gems"] = 3, ["name"] = "Zoë" });
        using var host = new Host(new HostOptions { Prefs = store });

        writes();
        host.RunFrame();

        // Quotes mark strings, so gems='3' differs from gems=3, and a change of type alone has to
        // be saved too.
        var stored = store.Values.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => pair.Value is string text ? $"{pair.Key}='{text}'" : $"{pair.Key}={pair.Value}");
        Assert.Equal(saved, string.Join(' ', stored));
    }
}
