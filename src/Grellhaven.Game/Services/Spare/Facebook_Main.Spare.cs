namespace Grellhaven;

// The first network knows the player by the social log-in, which the game does not use yet.
public sealed partial class Facebook_Main
{
    public string? GetUserID() => FacebookShare_Main.instance.GetUserID();

    public void AuthCallback(SocialResult result) => FacebookShare_Main.instance.AuthCallback(result);
}
