using System.Text.Encodings.Web;
using System.Text.Json;

namespace Grellhaven.Engine;

/// <summary>Reads and writes records as compact JSON, public fields by name.</summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text is null.");
}
