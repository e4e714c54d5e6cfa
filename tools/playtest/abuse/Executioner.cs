using System.Diagnostics;
using System.Text.Json;

namespace Rotwick.Playtest;

/// <summary>
/// Kills the real program in the middle of a save, again and again, and holds each next start to what it should find:
/// no less than the saves that were done when it was killed. The program runs the <see cref="Odometer"/>, which
/// changes the preferences in every frame. Every fourth kill falls at a random moment instead, whatever the program is
/// doing.
/// </summary>
public sealed class Executioner(string folder, int seed, params (string Name, string? Value)[] variables)
{
    const float LongestLifeSeconds = 1.5f;

    /// <summary>Spreads the kills from the opening of a file to its renaming.</summary>
    const float LongestDelayMs = 1.5f;

    const int KillsPerRandomKill = 4;

    /// <summary>The program saves several times a second; a save that never shows its file is not waited for.</summary>
    static readonly TimeSpan LongestWaitForAWrite = TimeSpan.FromSeconds(5);

    readonly Rng whim = new(seed);

    /// <summary>For each kill, how many frames of play the next start had lost, saved or not.</summary>
    public List<int> Losses { get; } = [];

    /// <summary>
    /// The kills after which the next start found less than the files held. Counted in saves, not in time: a busy
    /// machine may take long over a sound save, and a quick one may lose a save all the same.
    /// </summary>
    public int Stale { get; private set; }

    /// <summary>The kills that left a temporary file behind.</summary>
    public int MidWrite { get; private set; }

    /// <summary>The kills that did not wait for a write.</summary>
    public int AtRandom { get; private set; }

    public List<string> Findings { get; } = [];

    string PrefsPath => Path.Combine(folder, PrefsFile.FileName);

    public void Run(int kills)
    {
        var profile = Profiles.HalfwayThroughEverything.Profile;
        using (var file = new PrefsFile(folder, TextWriter.Null))
            file.Save(profile);

        // The readings of the last run, beginning with what it found, and the newest that its files held at its end.
        var (readings, saved) = (new List<long> { 0 }, 0L);
        for (var start = 0; start <= kills; start++)
        {
            using var game = new RunningGame(
                ["--data-dir", folder, "--size", "640x360", "--scene", nameof(Odometer)], variables);
            Patience.Until(() => game.Errors != "" || !game.IsRunning, () => "The game does not start.");
            var found = game.Errors.Split('\n')[0];
            if (!long.TryParse(found, out var ticks) || !readings.Contains(ticks))
            {
                Findings.Add($"Start {start} found no frame of the run before it, and said: {found}");
                return;
            }

            if (start > 0)
                Losses.Add(readings.Count(reading => reading > ticks));
            Stale += ticks < saved ? 1 : 0;
            if (start == kills)
                break;

            KillWhileSaving(game, isAimed: start % KillsPerRandomKill != KillsPerRandomKill - 1);
            saved = Math.Max(ReadingIn(PrefsPath), ReadingIn($"{PrefsPath}.bak"));
            var lines = game.Errors.Split('\n').ToLookup(line => long.TryParse(line, out _));
            readings = [.. lines[true].Select(long.Parse)];
            Findings.AddRange(lines[false].Where(line => line != ""));
        }

        using var survivor = new PrefsFile(folder, TextWriter.Null);
        Findings.AddRange(profile.Except(survivor.Load()).Select(lost => $"{lost.Key} has not survived."));
    }

    /// <summary>The odometer's reading in a copy of the preferences as it lies on the disk; else 0.</summary>
    static long ReadingIn(string path)
    {
        try
        {
            using var copy = JsonDocument.Parse(File.ReadAllBytes(path));
            return copy.RootElement.TryGetProperty($"{nameof(Odometer)}0", out var reading)
                && long.TryParse(reading.GetString(), out var ticks) ? ticks : 0;
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidOperationException)
        {
            return 0;
        }
    }

    /// <param name="isAimed">Waits for a temporary file to be written, else kills when the sleep is over.</param>
    void KillWhileSaving(RunningGame game, bool isAimed)
    {
        string[] copies = [PrefsPath, $"{PrefsPath}.bak"];
        Thread.Sleep(TimeSpan.FromSeconds(whim.Range(0, LongestLifeSeconds)));

        // Files left by the last kill are older. Sleeping would miss the moment.
        var (target, since, clock) = (whim.Pick(copies), DateTime.Now, Stopwatch.StartNew());
        while (isAimed && LastTemporaryWrite(target) < since && game.IsRunning
            && clock.Elapsed < LongestWaitForAWrite)
        {
            Thread.Yield();
        }

        var delay = TimeSpan.FromMilliseconds(whim.Range(0, LongestDelayMs) * whim.Value());
        for (clock.Restart(); clock.Elapsed < delay;)
            Thread.SpinWait(1);
        AtRandom += isAimed ? 0 : 1;

        game.Kill();
        MidWrite += copies.Any(copy => LastTemporaryWrite(copy) >= since) ? 1 : 0;
    }

    // The game writes each copy through a temporary file named for its process.
    static DateTime LastTemporaryWrite(string copy) => Directory
        .EnumerateFiles(Path.GetDirectoryName(copy)!, $"{Path.GetFileName(copy)}.*.tmp")
        .Where(file => long.TryParse(file[(copy.Length + 1)..^".tmp".Length], out _))
        .Select(File.GetLastWriteTime)
        .DefaultIfEmpty(DateTime.MinValue)
        .Max();
}
