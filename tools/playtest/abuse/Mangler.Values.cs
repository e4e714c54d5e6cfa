/*
 * Changes stored values but leaves the preferences file itself well formed. DamageValues loads it,
 * spoils some keys and saves it again; a record, which is JSON inside a string, is mostly cut or
 * edited, while other values are replaced or removed. Each path tells Forfeit what is lost and
 * Deeds what was done.
 */
using System.Text.Json.Nodes;

namespace Rotwick.Playtest;

// What an editor, a cheat or another version of the game leaves in a file that is whole.
public sealed partial class Mangler
{
    /// <summary>Each is JSON.</summary>
    static readonly string[] Oddities =
    [
        "0", "-1", "1", "2", "7", "21", "59", "-500", "10004", "2147483647", "-2147483648", "99999999999", "1.5",
        "1e400",
        "null", "true", "[]", "{}", "[null]", "[1,\"a\",{}]", "\"\"", "\"12\"", "\"DKD\"", "\"XSJC\"", "\"Film\"",
        "\"0001-01-01 00:00:00\"", "\"9999-12-31 23:59:59\"", "\"8999-12-31 23:59:59.000\"", "\"2026-02-30\"",
        "\"Ann\\nBee\"", "\"<size=9999>{0}\\n\\u0000😀\"",
        $"\"{new string('W', 5000)}\"", new string('[', 60) + new string(']', 60),
    ];

    void DamageValues()
    {
        using var file = new PrefsFile(folder, TextWriter.Null);
        var values = new Dictionary<string, object>(file.Load());
        // Sorted, so that a seed picks the same keys whatever order the dictionary gives.
        string[] keys = [.. values.Keys.Intersect(Readable.Select(fact => fact.Key)).Order(StringComparer.Ordinal)];
        // Repeated picks collapse, so a key is damaged once at most: A, B, A, C spoils three keys.
        foreach (var key in Enumerable.Range(0, whim.Pick(1, 1, 2, 4, 20)).Select(_ => whim.Pick(keys)).Distinct())
        {
            if (values[key] is string record && record.StartsWith('{') && whim.Chance(0.8f))
                values[key] = whim.Chance(0.25f) ? Cut(key, record) : Edit(key, record);
            else
                Replace(key, values);
        }

        file.Save(values);
    }

    /// <summary>
    /// Only text that fits an int is stored as a number: 99999999999 stays a string, and a quoted
    /// "12" becomes the string 12.
    /// </summary>
    void Replace(string key, Dictionary<string, object> values)
    {
        var oddity = whim.Pick(Oddities);
        if (whim.Chance(0.15f))
            values.Remove(key);
        else if (int.TryParse(oddity, out var number))
            values[key] = number;
        else
            values[key] = oddity.StartsWith('"') ? (string)JsonNode.Parse(oddity)! : oddity;

        Deeds.Add(values.ContainsKey(key) ? $"{key} = {Short(oddity)}" : $"{key} deleted");
        Forfeit(key);
    }

    string Cut(string key, string record)
    {
        var left = record[..whim.Range(1, record.Length)];
        Deeds.Add($"{key} cut at {left.Length}");
        // The comma after an entry proves that it was not cut short: [1,12,13] left as [1,1 keeps
        // 1 and forfeits 12 and 13.
        Forfeit(key, fact => !left.Contains($"{fact.Text},"));
        return left;
    }

    /// <summary>Spoils, drops or repeats one entry of a record, or spoils a member of that entry.</summary>
    string Edit(string key, string text)
    {
        var record = JsonNode.Parse(text)!;
        var entry = whim.Pick<JsonNode>([.. Fact.EntriesOf(record)]);
        // Taken before the change, while the entry's text still matches its fact.
        var spoilt = Fact.Of(key, entry);
        Forfeit(key, fact => fact == spoilt);

        var part = entry is JsonObject members && whim.Chance(0.7f) ? members[whim.Range(0, members.Count)]! : entry;
        // The path must be read while the part still hangs in the record; a removed node no longer
        // knows its place.
        var (deed, path) = (whim.Pick("dropped", "repeated", whim.Pick(Oddities), whim.Pick(Oddities)), part.GetPath());
        switch (part.Parent, deed)
        {
            case (JsonArray list, "repeated"):
                // A node can have only one parent, so the list needs a clone.
                list.Add(part.DeepClone());
                break;
            case (JsonArray list, "dropped"):
                list.Remove(part);
                break;
            case (JsonArray list, _):
                list[part.GetElementIndex()] = JsonNode.Parse(deed);
                break;
            case (JsonObject owner, "repeated" or "dropped"):
                // An object holds a name only once, so a repeat removes the member too.
                owner.Remove(part.GetPropertyName());
                break;
            case (JsonObject owner, _):
                owner[part.GetPropertyName()] = JsonNode.Parse(deed);
                break;
        }

        Deeds.Add($"{key} {path}: {Short(deed)}");
        return record.ToJsonString();
    }

    static string Short(string text) => text[..Math.Min(text.Length, 30)];
}
