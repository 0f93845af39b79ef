namespace Grellhaven;

/// <summary>The social client's log-in, queries and invitations.</summary>
public interface ISocialAccount
{
    /// <summary>Null while nobody is logged in.</summary>
    SocialToken? Token { get; }

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer);
    void Get(string query, Action<SocialResult> answer);
    void Invite(string appLink, string previewPicture, Action<SocialResult> answer);
    void FetchAppLink(Action<AppLink> answer);
}

public sealed record SocialToken(string UserId, IReadOnlyList<string> Permissions);

/// <summary>The link through which the player came to the game.</summary>
public sealed record AppLink(string Url = "", string TargetUrl = "", string Ref = "", string Raw = "");
