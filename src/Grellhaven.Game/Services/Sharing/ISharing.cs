namespace Grellhaven;

/// <summary>The social client, as far as sharing needs it.</summary>
public interface ISharing
{
    bool IsInitialized { get; }
    string AppId { get; }
    string GraphVersion { get; }

    /// <param name="completed">Runs when the client has started, or has given up.</param>
    /// <param name="gameShown">Hears false when one of the client's screens covers the game, and true when it has gone.</param>
    void Initialize(Action completed, Action<bool> gameShown);

    void ActivateApp();

    void ShareLink(string link, string title, string description, string? picture, Action<SocialResult> answer);
}

/// <summary>An answer of the social client.</summary>
public sealed record SocialResult(bool Cancelled = false, string Error = "", string PostId = "", string Raw = "")
{
    public bool Succeeded => !Cancelled && Error == "";
}
