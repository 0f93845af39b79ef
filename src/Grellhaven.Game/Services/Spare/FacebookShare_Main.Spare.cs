/*
 * Wraps the social account in methods that turn its answers into delegate calls or log lines.
 * Log-in, queries, invitations and the app link go through Account, while sharing uses the same
 * Client as the store page share. Queries need the token that a log-in leaves in Account.
 * FBGetAPPLinkUrl stores a link on the instance, and FBInvite falls back on it.
 */
namespace Grellhaven;

// The log-in, queries and invitations, which the game does not use yet.
public sealed partial class FacebookShare_Main
{
    public delegate void OnFBLoginSucced(SocialToken token);
    public delegate void OnFBLoginFaild(bool isCancel, string errorInfo);
    public delegate void OnFBShareLinkSucced(string postId);
    public delegate void OnFBShareLinkFaild(bool isCancel, string errorInfo);
    public delegate void OnGotFBMyInfo(string resultJsonStr);
    public delegate void OnGotFBFriendInGame(string resultJsonStr);
    public delegate void OnFBInvitedSucceed(string resultJsonStr);

    /// <summary>
    /// Starts the query string, so it can only follow a bare path: "me" becomes
    /// me?fields=id,name,picture.
    /// </summary>
    const string Fields = "?fields=id,name,picture";

    /// <summary>The app link that the service reported last.</summary>
    public string appLinkUrl = "";

    /// <summary>
    /// Set by GetUserID and not by FBLogin, so it can lag behind the token.
    /// </summary>
    public string? userID;

    static ISocialAccount Account => OutsideServices.Current.SocialAccount;

    public static void FBLogin(OnFBLoginSucced? onFBLoginSucced = null, OnFBLoginFaild? onFBLoginFaild = null) =>
        Account.LogIn(["public_profile", "email", "user_friends"], result =>
        {
            // The token decides the outcome; the result is read only when there is none, to tell a
            // cancelled log-in from an error.
            if (Account.Token is { } token)
            {
                Log.Error("FBLoginSucceed");
                onFBLoginSucced?.Invoke(token);
                return;
            }
            Log.Error("FBLoginFaild");
            Log.Error(result.Raw);
            onFBLoginFaild?.Invoke(result.Cancelled, result.Error);
        });

    public static void FBShareLink(string uri, string contentTitle, string contentDesc, string? picUri,
        OnFBShareLinkSucced? onFBShareLinkSucced = null, OnFBShareLinkFaild? onFBShareLinkFaild = null) =>
        Client.ShareLink(uri, contentTitle, contentDesc, picUri, result =>
        {
            Log.Info(result.Succeeded ? "ShareLink success!" : "ShareLink Faild");
            // A cancelled share counts as a failure and may carry no error text, so handlers
            // should tell the two apart by isCancel.
            if (result.Succeeded)
                onFBShareLinkSucced?.Invoke(result.PostId);
            else
                onFBShareLinkFaild?.Invoke(result.Cancelled, result.Error);
        });

    /// <summary>
    /// Both addresses must be absolute, since AbsoluteUri throws on a relative one. A null picture
    /// is passed on as null.
    /// </summary>
    public static void FBShareLink(Uri uri, string contentTitle, string contentDesc, Uri? picUri,
        OnFBShareLinkSucced? onFBShareLinkSucced = null, OnFBShareLinkFaild? onFBShareLinkFaild = null) =>
        FBShareLink(uri.AbsoluteUri, contentTitle, contentDesc, picUri?.AbsoluteUri, onFBShareLinkSucced, onFBShareLinkFaild);

    public static void GetMyInfo(OnGotFBMyInfo? onGotFBMyInfo = null) => Query("me" + Fields, raw => onGotFBMyInfo?.Invoke(raw));

    public static void GetFBFriendInGame(OnGotFBFriendInGame? onGotFBFriendInGame = null)
    {
        Log.Info("GetFBFriendInGame");
        Query("me/friends" + Fields, raw => onGotFBFriendInGame?.Invoke(raw));
    }

    /// <summary>
    /// Takes no delegate: the answer goes only to the log, below the heading.
    /// </summary>
    public static void GetFBFriendInvitable() => Query("/me/invitable_friends" + Fields, heading: "result: ");

    /// <summary>The client does not tell whether anyone was invited, so <paramref name="onFBInvitedSucceed"/> is never called.</summary>
    public static void FBInvite(string? assignedLink, string previewImageUrl, OnFBInvitedSucceed? onFBInvitedSucceed = null)
    {
        Log.Info("appLinkUrl: " + instance.appLinkUrl);
        Log.Info("assignedLink: " + assignedLink);
        // An assigned link wins. With null or "" the stored app link is used, so FBGetAPPLinkUrl
        // must have had its answer before a caller relies on that.
        Account.Invite(string.IsNullOrEmpty(assignedLink) ? instance.appLinkUrl : assignedLink, previewImageUrl, result => Log.Info("rawResult: " + result.Raw));
    }

    public static void FBInvite(Uri? assignedLink, Uri previewImageUrl, OnFBInvitedSucceed? onFBInvitedSucceed = null) =>
        FBInvite(assignedLink?.AbsoluteUri, previewImageUrl.AbsoluteUri, onFBInvitedSucceed);

    public static void FBGetAPPLinkUrl() => Account.FetchAppLink(link =>
    {
        Log.Info(link.Raw);
        Log.Info("Ref: " + link.Ref);
        Log.Info("TargetUrl: " + link.TargetUrl);
        Log.Info("Url: " + link.Url);
        // Written when the answer arrives, not when the method returns. Reaching the instance
        // throws if the services object has not been created.
        instance.appLinkUrl = link.Url;
    });

    public void AuthCallback(SocialResult result)
    {
        // Logs the user id first and then the permissions, one to a line, so a token with two
        // permissions gives three lines. The choice rests on the token, not on the result passed
        // in.
        foreach (string line in Account.Token is { } token ? token.Permissions.Prepend(token.UserId) : ["User cancelled login"])
            Log.Error(line);
    }

    public string? GetUserID()
    {
        userID = Account.Token?.UserId;
        Log.Error("User... " + (userID ?? "Null"));
        return userID;
    }

    /// <summary>Opens the social network's home page.</summary>
    public void FllowEvent()
    {
        // An address that is missing or not absolute fails to parse, and then nothing is opened.
        if (Uri.TryCreate(Settings.Current.SocialAddress, UriKind.Absolute, out var home))
            World.Current.Host.Shell.Open(home);
    }

    static void Query(string query, Action<string>? answer = null, string? heading = null)
    {
        // Without a token the answer delegate is never called, so a caller must not wait for it.
        if (Account.Token is null)
            return;
        Account.Get(query, result =>
        {
            if (heading is not null)
                Log.Info(heading);
            Log.Info(result.Raw);
            // Passes the raw text on without checking Succeeded, so a delegate may also receive
            // the reply to a failed request and has to parse it itself.
            answer?.Invoke(result.Raw);
        });
    }
}
