namespace Grellhaven;

/// <summary>Sharing on the desktop: a sheet that offers to copy the link. Nothing is posted anywhere.</summary>
public class LocalSharing : ISharing
{
    Action<bool>? gameShown;

    public bool IsInitialized { get; private set; }
    public string AppId => "local";
    public string GraphVersion => "none";

    public void Initialize(Action completed, Action<bool> gameShown)
    {
        (IsInitialized, this.gameShown) = (true, gameShown);
        completed();
    }

    /// <summary>Nobody counts launches here.</summary>
    public void ActivateApp() { }

    public virtual void ShareLink(string link, string title, string description, string? picture, Action<SocialResult> answer)
    {
        gameShown?.Invoke(false);
        ConfirmSheet.ForLink(link, isConfirmed =>
        {
            gameShown?.Invoke(true);
            if (isConfirmed)
                World.Current.Host.Shell.CopyToClipboard(link);
            answer(new(Cancelled: !isConfirmed));
        });
    }
}
