namespace Grellhaven.Engine;

public enum Platform { Desktop, Android, Apple }

/// <summary>Everything that a world needs of the machine it runs on.</summary>
public sealed record Host
{
    /// <summary>Where the player's files are kept; null for a world that keeps nothing.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether commits stay off the disk until the store is flushed, as it is when the world ends. For worlds that play hours in seconds.</summary>
    public bool DefersSaves { get; init; }

    public required Assets Assets { get; init; }
    public required ITextMeasure Text { get; init; }
    public required IShell Shell { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>What feeds the sound device; null when nobody listens.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Null on a machine that cannot vibrate.</summary>
    public IVibrator? Vibrator { get; init; }

    /// <summary>Makes a pool that plays so many sounds at once; null on a machine that has none.</summary>
    public Func<int, ISoundPool>? SoundPool { get; init; }

    /// <summary>Makes the handler behind an HTTP client.</summary>
    public Func<HttpMessageHandler> Http { get; init; } = () => new SocketsHttpHandler();

    /// <summary>Runs as the loading screen closes, to hand back what loading used and left behind; null where nobody would notice.</summary>
    public Action? LoadingOver { get; init; }

    /// <summary>Hears the log from the world's first moment.</summary>
    public Action<LogEntry>? LogListener { get; init; }

    /// <summary>The player's language as a tag such as "de", "zh-TW" or "zh-Hant".</summary>
    public string Language { get; init; } = "en";

    public Platform Platform { get; init; }

    /// <summary>Whether the developer keys and console exist.</summary>
    public bool DeveloperMode { get; init; }
}
