namespace Rotwick.Playtest;

// What stops a start: a damaged table, or preferences that the player may not read.
public sealed partial class Mangler
{
    /// <summary>The tables that the profile is measured against, each with a column of numbers.</summary>
    static readonly (string Table, string Numbers)[] ProfileTables =
    [
        ("Weapon", "Type"), ("WeaponLevel", "Level"), ("Role", "Id"), ("RoleLevel", "Level"), ("Item", "MaxNum"),
        ("RankHonor", "Exp"),
    ];

    /// <summary>A table to start on in place of the shipped one, as its plain text.</summary>
    public (string Name, string Text)? Table { get; private set; }

    /// <summary>Whether the preferences are made such as the player may not read.</summary>
    public bool IsRefused { get; private set; }

    void DamageTable()
    {
        var (name, numbers) = whim.Pick(ProfileTables);
        var lines = TestSetup.TableText(name).ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        var row = whim.Range(1, lines.Length - 1);
        var (deed, damaged) = whim.Range(0, 3) switch
        {
            0 => ($"with rows {row} and {row + 1} made one", Joined(lines, row)),
            1 => ($"with row {row} spoilt", Spoilt(lines, row, Array.IndexOf(lines[0].Split(','), numbers))),
            _ => ("with its header alone", lines[..1]),
        };
        Table = (name, string.Join('\n', damaged));
        Deeds.Add($"table {name} {deed}");
    }

    static string[] Joined(string[] lines, int row) =>
        [.. lines[..row], lines[row] + lines[row + 1], .. lines[(row + 2)..]];

    static string[] Spoilt(string[] lines, int row, int column)
    {
        var cells = lines[row].Split(',');
        cells[column] = "?";
        return [.. lines[..row], string.Join(',', cells), .. lines[(row + 1)..]];
    }

    void RefuseReading()
    {
        IsRefused = true;
        Deeds.Add("file that may not be read");
    }

    /// <summary>
    /// Runs the program on the folder with preferences that may not be read: it must say so and end, leaving every
    /// file as it was. The superuser reads all, so the program runs as nobody then.
    /// </summary>
    public IEnumerable<string> TryRefusedReading()
    {
        var path = Path.Combine(folder, PrefsFile.FileName);
        var before = Snapshot();
        File.SetUnixFileMode(path, UnixFileMode.None);
        // Nobody's home lies apart, as the data folder must be left as it was.
        var home = Nobody.IsNeeded ? Directory.CreateTempSubdirectory("rotwick-home-").FullName : null;
        try
        {
            (string, string?)[] headless = [("DISPLAY", null), ("WAYLAND_DISPLAY", null)];
            string[] arguments = ["--data-dir", folder];
            using var game = home is null
                ? new RunningGame(arguments, [.. headless, ("HOME", "/")])
                : Nobody.Start(home, [folder], arguments, headless);
            var code = game.AwaitExit();
            if (code != 1 || !game.Errors.Contains($"may not read {path}") || game.Errors.Contains('\n'))
                yield return $"Refused reading, it ended with {code} and said: {game.LastErrors}";
        }
        finally
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            if (home is not null)
                Directory.Delete(home, recursive: true);
        }

        if (!Snapshot().SequenceEqual(before))
            yield return "Refused reading, it changed the data folder.";
    }

    IEnumerable<string> Snapshot() => Directory.GetFileSystemEntries(folder).Order(StringComparer.Ordinal)
        .Select(entry => File.Exists(entry) ? $"{entry} {Convert.ToHexString(File.ReadAllBytes(entry))}" : entry);
}
