/*
 * Shares the store page through the social client and reports a success through shareCallBack.
 * Awake starts the client, or just activates the app if it is already running, and ShareCallback
 * sorts the answers to ShareFaceBook.
 */
namespace Grellhaven;

/// <summary>Shares a link to the game's store page.</summary>
public sealed partial class FacebookShare_Main : Component
{
    /// <summary>Runs after a share that went through.</summary>
    public Action? shareCallBack;

    public static FacebookShare_Main instance => ServicesObject.Get<FacebookShare_Main>();

    static ISharing Client => OutsideServices.Current.Sharing;

    public void ShareFaceBook() => Client.ShareLink(StorePage.Address, "", "", null, ShareCallback);

    protected override void Awake()
    {
        if (Client.IsInitialized)
            Client.ActivateApp();
        else
            Client.Initialize(InitCallback, isGameShown => World.Current.TimeScale = isGameShown ? 1 : 0);
    }

    static void InitCallback()
    {
        // The client also calls this when it has given up, so its state has to be checked again.
        if (!Client.IsInitialized)
        {
            Log.Error("Failed to Initialize the Facebook SDK");
            return;
        }
        Client.ActivateApp();
        Log.Error("FB OnInitComplete!");
        Log.Error("FB.AppId: " + Client.AppId);
        Log.Error("FB.GraphApiVersion: " + Client.GraphVersion);
    }

    void ShareCallback(SocialResult result)
    {
        if (!result.Succeeded)
        {
            Log.Error("ShareLink Error: " + result.Error);
            return;
        }
        if (result.PostId != "")
            Log.Error(result.PostId);
        // Not cleared here, so a later successful share runs the same action again unless it has
        // been replaced.
        shareCallBack?.Invoke();
        if (result.PostId == "")
            Log.Error("ShareLink success!");
    }
}
