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

    /// <summary>
    /// Works out now how a type and every type in it are read and written. The first record of a type otherwise does that, and
    /// takes many times as long as the next.
    /// </summary>
    public static void Prepare(Type type, JsonSerializerOptions? options = null)
    {
        options ??= Options;
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>([type]);
        while (waiting.TryPop(out var next))
        {
            if (!seen.Add(next))
                continue;
            var info = options.GetTypeInfo(next);
            if (info.ElementType is { } element)
                waiting.Push(element);
            if (info.KeyType is { } key)
                waiting.Push(key);
            foreach (var property in info.Properties)
                waiting.Push(property.PropertyType);
        }
    }

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => Read<T>(text, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The text is null.");
}
