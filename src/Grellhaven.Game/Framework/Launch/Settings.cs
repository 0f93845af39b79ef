using System.Text.Json;
using System.Text.Json.Nodes;

namespace Grellhaven;

/// <summary>
/// Addresses and ids. They come from "settings.json" beside the executable, and then from one in the data folder,
/// which need only name what it changes.
/// </summary>
public sealed partial record Settings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
    };

    /// <summary>The settings of this run.</summary>
    /// <exception cref="SettingsException">On first use, when a settings file is malformed.</exception>
    public static Settings Current => World.Local<Slot>().Settings ??= Read(AppContext.BaseDirectory, World.Current.Host.DataFolder);

    /// <summary>The folder of the content server: HTTPS, or plain HTTP on this machine. Empty takes the packaged content.</summary>
    public string ContentServer { get; init; } = "";

    /// <summary>How long a transfer from the content server may stand still before it counts as failed.</summary>
    public float StallSeconds { get; init; } = 15;

    /// <summary>The web folder of the subscription's information pages. Empty takes the packaged pages.</summary>
    public string PagesAddress { get; init; } = "";

    /// <summary>The app store's web address, to which the path of the game's page is added.</summary>
    public string StoreAddress { get; init; } = "https://store.example";

    /// <summary>The social network's home page.</summary>
    public string SocialAddress { get; init; } = "https://social.example";

    /// <summary>Where players' feedback is mailed to.</summary>
    public string FeedbackAddress { get; init; } = "feedback@grellhaven.example";

    /// <summary>The attribution service's developer key.</summary>
    public string AttributionKey { get; init; } = "";

    /// <summary>The game-analytics service's application id.</summary>
    public string AnalyticsAppId { get; init; } = "";

    /// <summary>Sets <see cref="Main.isResources"/>, in developer mode only.</summary>
    public bool FreeSpending { get; init; }

    /// <summary>Sets <see cref="Main.isLocalResources"/>, in developer mode only.</summary>
    public bool PackagedTables { get; init; }

    /// <summary>Reads the settings file of each folder that has one; later files override earlier ones.</summary>
    /// <exception cref="SettingsException">A file is malformed.</exception>
    public static Settings Read(params string?[] folders)
    {
        var settings = new Settings();
        foreach (string file in folders.OfType<string>().Select(folder => Path.Combine(folder, FileName)).Where(File.Exists))
        {
            settings = settings.OverriddenBy(file);
            if (settings.FindFault() is { } fault)
                throw new SettingsException(file, fault);
        }
        return settings;
    }

    Settings OverriddenBy(string file)
    {
        string? name = null;
        try
        {
            var merged = JsonSerializer.SerializeToNode(this, Options)!.AsObject();
            if (JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }) is not JsonObject changes)
                throw new SettingsException(file, "it is not a JSON object");

            var settings = this;
            foreach (var change in changes)
            {
                name = change.Key;
                if (!merged.ContainsKey(name))
                    throw new SettingsException(file, $"there is no setting \"{name}\"");
                merged[name] = change.Value?.DeepClone();
                settings = merged.Deserialize<Settings>(Options)!;
            }
            return settings;
        }
        catch (Exception problem) when (problem is JsonException or ArgumentException)
        {
            throw new SettingsException(file, name is null ? "it is not valid JSON" : $"\"{name}\" has the wrong kind of value");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(file, "it cannot be read");
        }
    }

    string? FindFault()
    {
        bool isTrusted = Uri.TryCreate(ContentServer, UriKind.Absolute, out var server) && server is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
        if (ContentServer != "" && !isTrusted)
            return "\"contentServer\" must be an https address, or an http address on this machine";
        return StallSeconds is > 0 and <= 3600 ? null : "\"stallSeconds\" must be above 0 and at most 3600";
    }

    sealed class Slot
    {
        public Settings? Settings;
    }
}
