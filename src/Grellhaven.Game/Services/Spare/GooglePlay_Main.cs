namespace Grellhaven;

/// <summary>A platform's games service.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }
    string UserName { get; }

    void SignIn(Action<bool> answer);
    void ReportScore(int score, string leaderboard);
    void ShowLeaderboards();
}

/// <summary>The bridge to the games service: sign-in, scores and leaderboards.</summary>
public static class GooglePlay_Main
{
    public delegate void GPDelegate(bool success, string uname);

    /// <summary>The latest sign-in callback given.</summary>
    public static GPDelegate? authenticatingCallback => World.Local<Slot>().Callback;

    static IGamesService Service => OutsideServices.Current.Games;

    /// <summary>Does nothing: the service needs no start.</summary>
    public static void Init() { }

    /// <summary>Does nothing: players sign out in the service's own screens.</summary>
    public static void SignOut() { }

    public static bool Authenticated() => Service.IsSignedIn;

    public static void Authenticating(GPDelegate? cb)
    {
        World.Local<Slot>().Callback = cb;
        Service.SignIn(success => cb?.Invoke(success, Service.UserName));
    }

    public static void PostScore(int scores, string lbid)
    {
        BeginSignIn();
        Service.ReportScore(scores, lbid);
    }

    /// <summary>Shows all leaderboards for "", and nothing for a single one.</summary>
    public static void ShowLeaderboard(string lbid)
    {
        BeginSignIn();
        if (lbid == "")
            Service.ShowLeaderboards();
    }

    static void BeginSignIn()
    {
        if (!Authenticated())
            Authenticating(null);
    }

    sealed class Slot
    {
        public GPDelegate? Callback;
    }
}
