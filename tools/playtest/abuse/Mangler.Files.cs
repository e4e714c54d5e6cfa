/*
 * Damages the stored preferences as raw bytes. DamageFile draws one kind of damage from Damage,
 * writes it over the file and settles whether the backup stays, goes or gets the same bytes. It
 * then compares the lines before and after, and passes to Forfeit the keys that the game can no
 * longer be asked to return.
 */
using System.Text;
using System.Text.Json;

namespace Rotwick.Playtest;

// What a failing disk, a broken copy or a careless editor does to the file.
public sealed partial class Mangler
{
    const int SectorSize = 512;

    void DamageFile()
    {
        var path = Path.Combine(folder, PrefsFile.FileName);
        var backup = path + ".bak";
        var sound = File.ReadAllBytes(path);
        var (deed, damaged) = Damage(sound);
        File.WriteAllBytes(path, damaged);

        var backupFate = whim.Pick("spared", "deleted", "alike");
        if (backupFate == "deleted")
            File.Delete(backup);
        else if (backupFate == "alike")
            File.WriteAllBytes(backup, damaged);
        if (whim.Chance(0.2f))
            File.WriteAllBytes(path + ".tmp", sound[..whim.Range(0, sound.Length)]);
        Deeds.Add($"file {deed}, backup {backupFate}");

        // With a sound backup beside a file that is plainly broken, nothing is forfeited: the
        // values can still come from the backup.
        if (backupFate == "spared" && !LooksWhole(damaged))
            return;

        // The last line has no line break to prove it complete, so it does not count as left. A
        // lost line such as "Gold": 5, yields the key Gold.
        var linesLeft = LinesOf(damaged).SkipLast(1);
        foreach (var line in LinesOf(sound).Except(linesLeft).Where(line => line.Contains('"')))
            Forfeit(line.Split('"')[1]);
    }

    (string Deed, byte[] Result) Damage(byte[] file)
    {
        var at = whim.Range(0, file.Length);
        // The end stays inside the file: in 1000 bytes, a start at 900 with length 300 ends at
        // 1000, not 1200.
        var end = Math.Min(at + whim.Range(1, SectorSize), file.Length);
        var text = Encoding.UTF8.GetString(file);
        return whim.Range(0, 11) switch
        {
            0 => ($"cut at {at}", file[..at]),
            1 => ($"begun at {at}", file[at..]),
            2 => ($"zeroed from {at} to {end}", [.. file[..at], .. new byte[end - at], .. file[end..]]),
            3 => ($"noise from {at} to {end}", [.. file[..at], .. Noise(end - at), .. file[end..]]),
            4 => ($"without {at} to {end}", [.. file[..at], .. file[end..]]),
            5 => ("with flipped bits", Flipped(file)),
            6 => ("written twice", [.. file, .. file]),
            7 => ("all noise", Noise(at)),
            8 => ("in UTF-16", [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(text)]),
            9 => ("edited by hand", Encoding.UTF8.GetBytes("\uFEFF" + text.Replace("{\n", $"{{\n{Scribble()}\n"))),
            _ => ("replaced", Encoding.UTF8.GetBytes(whim.Pick(Oddities))),
        };
    }

    string Scribble() => whim.Pick("// mine", "\"cheat\": true,", "\"odd\": \"\\ud800\",", "\"\": [[]],", ",", "}");

    byte[] Noise(int length) => [.. Enumerable.Range(0, length).Select(_ => (byte)whim.Range(0, 256))];

    byte[] Flipped(byte[] file)
    {
        byte[] copy = [.. file];
        for (var flips = whim.Range(1, 6); flips > 0; flips--)
            copy[whim.Range(0, copy.Length)] ^= (byte)(1 << whim.Range(0, 8));
        return copy;
    }

    /// <summary>
    /// StreamReader drops a byte order mark and follows it to UTF-16, so re-encoded lines still
    /// equal the sound ones.
    /// </summary>
    static string[] LinesOf(byte[] file) =>
        new StreamReader(new MemoryStream(file)).ReadToEnd().ReplaceLineEndings("\n").Split('\n');

    /// <summary>Nothing tells the game that such a file is damaged, so it has no reason to take the backup.</summary>
    static bool LooksWhole(byte[] file)
    {
        try
        {
            // Parsing from a stream skips a UTF-8 byte order mark, which parsing the bytes
            // themselves would reject.
            using var document = JsonDocument.Parse(new MemoryStream(file));
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
