using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rotwick.Engine;

/// <summary>Gets out of a damaged record what it still says: one bad entry must not cost the others.</summary>
static class Salvage
{
    /// <summary>The record as far as its text makes sense, without the values that are of the wrong kind.</summary>
    public static T Record<T>(string text) where T : class, new()
    {
        var record = Legible(text);
        while (record is JsonObject)
        {
            try
            {
                return StoredJson.Read<T>(record.ToJsonString())!;
            }
            catch (JsonException misfit)
            {
                record = Remove(record, misfit.Path) ? record : null;
            }
        }

        return new T();
    }

    /// <summary>The tree up to the first flaw in the text, without its nulls.</summary>
    static JsonNode? Legible(string text)
    {
        // Told that more may follow, the reader holds back a number that may be cut short.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), isFinalBlock: false, state: default);
        var root = new JsonArray();
        JsonNode open = root;
        var name = "";
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.PropertyName)
                    name = reader.GetString()!;
                else if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
                    open = open.Parent!;
                else if (NodeAt(ref reader) is { } node)
                    open = Add(open, name, node);
            }
        }
        catch (Exception flaw) when (flaw is JsonException or InvalidOperationException)
        {
            // What came before it stands.
        }

        return root.FirstOrDefault()?.DeepClone();
    }

    static JsonNode? NodeAt(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject => new JsonObject(),
        JsonTokenType.StartArray => new JsonArray(),
        JsonTokenType.String => reader.GetString(),
        _ => JsonNode.Parse(reader.ValueSpan),
    };

    /// <summary>Adds a node, and gives the one that takes the next.</summary>
    static JsonNode Add(JsonNode open, string name, JsonNode node)
    {
        if (open is JsonArray list)
            list.Add(node);
        else
            open[name] = node;
        return node is JsonValue ? open : node;
    }

    static bool Remove(JsonNode node, string? path) => (node.GetPath() == path, node) switch
    {
        (true, { Parent: JsonArray list }) => list.Remove(node),
        (true, { Parent: JsonObject owner }) => owner.Remove(node.GetPropertyName()),
        (false, JsonArray list) => list.Any(item => Remove(item!, path)),
        (false, JsonObject owner) => owner.Any(member => Remove(member.Value!, path)),
        _ => false,
    };
}
