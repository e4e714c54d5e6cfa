using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Rotwick.Engine;

/// <summary>The profile's records as compact JSON, with their fields in the order of declaration.</summary>
[JsonSerializable(typeof(UserArgs))]
[JsonSerializable(typeof(Shop))]
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
public sealed partial class StoredJson : JsonSerializerContext
{
    static readonly StoredJson Readable = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    /// <summary>Stores one of the profile's records under its key.</summary>
    public static void Save<T>(string key, T record) => GameData.Instance.SetString(key, Write(record));

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, ShapeOf<T>());

    public static T? Read<T>(string json) => JsonSerializer.Deserialize(json, ShapeOf<T>());

    static JsonTypeInfo<T> ShapeOf<T>() => (JsonTypeInfo<T>)Readable.Options.GetTypeInfo(typeof(T));
}
