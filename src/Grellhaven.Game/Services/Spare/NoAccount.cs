namespace Grellhaven;

/// <summary>The desktop has neither a social account nor a games service: every log-in fails and every report is dropped.</summary>
public sealed class NoAccount : ISocialAccount, IGamesService
{
    static readonly SocialResult Refusal = new(Error: "There are no accounts on this platform.");

    public SocialToken? Token => null;
    public bool IsSignedIn => false;
    public string UserName => "";

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer) => answer(Refusal);
    public void Get(string query, Action<SocialResult> answer) => answer(Refusal);
    public void Invite(string appLink, string previewPicture, Action<SocialResult> answer) => answer(Refusal);
    public void FetchAppLink(Action<AppLink> answer) => answer(new());
    public void SignIn(Action<bool> answer) => answer(false);
    public void ReportScore(int score, string leaderboard) { }
    public void ShowLeaderboards() { }
}
