using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Rotwick.Platform;

/// <summary>The preferences as one flat JSON object of integers and strings.</summary>
static class PrefsJson
{
    static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// A line that can be one preference. The others are passed over unread, since a failed reading costs as much as
    /// a thousand that succeed.
    /// </summary>
    static readonly Regex Member = new(
        $"""^\s*{Text}\s*:\s*(?:{Text}|{Number}|true|false|null)\s*,?\s*$""",
        RegexOptions.NonBacktracking | RegexOptions.CultureInvariant);

    const string Number = @"-?\d+(?:\.\d+)?(?:[eE][+-]?\d+)?";

    // A JSON string: escapes as JSON has them, and no control character.
    const string Text = @"""(?:[^""\\\x00-\x1F]|\\(?:[""\\/bfnrt]|u[0-9A-Fa-f]{4}))*""";

    /// <summary>
    /// The number of the save, which tells the newer of two copies whatever their files' times say. It is no
    /// preference, and files written before it was kept count as the oldest.
    /// </summary>
    public const string SaveNumber = "#save";

    public static byte[] Write(IReadOnlyDictionary<string, object> values, long saveNumber)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            json.WriteNumber(SaveNumber, saveNumber);
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    public static bool TryRead(byte[] bytes, out Dictionary<string, object> values) =>
        TryRead(bytes, out values, out _);

    /// <param name="number">The number of the save; 0 for a file that has none.</param>
    public static bool TryRead(byte[] bytes, out Dictionary<string, object> values, out long number)
    {
        number = 0;
        try
        {
            // Read as a stream, which skips the byte-order mark that an editor may have added.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Name != SaveNumber)
                    values[entry.Name] = ValueOf(entry.Value);
                else if (!entry.Value.TryGetInt64(out number))
                    number = 0;
            }
            return true;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            values = [];
            return false;
        }
    }

    /// <summary>What the whole lines of damaged files say, each being one preference. The last file prevails.</summary>
    public static Dictionary<string, object> Salvage(params byte[][] files)
    {
        var salvaged = new Dictionary<string, object>();
        foreach (var file in files)
        {
            // A line without an end may have lost the last digits of its number.
            var lines = new StreamReader(new MemoryStream(file)).ReadToEnd().Split('\n')[..^1];
            foreach (var line in lines.Where(line => Member.IsMatch(line)))
            {
                TryRead(Encoding.UTF8.GetBytes($"{{{line.TrimEnd().TrimEnd(',')}}}"), out var values, out _);
                foreach (var (key, value) in values)
                    salvaged[key] = value;
            }
        }
        return salvaged;
    }

    // A value of any other kind is kept as its text, so that it costs neither itself nor the rest of the file. A hand
    // that wrote a fraction meant the number, whose whole part is what a count can hold; of one beyond the counts, the
    // nearest count. One too large even for a double reads as an infinity, which is held to the bound of its sign.
    static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.Number => (int)Math.Clamp(Math.Truncate(value.GetDouble()), int.MinValue, int.MaxValue),
        _ => value.GetRawText(),
    };
}
