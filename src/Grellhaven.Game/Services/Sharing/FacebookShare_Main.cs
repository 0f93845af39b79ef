namespace Grellhaven;

/// <summary>Shares a link to the game's store page.</summary>
public sealed partial class FacebookShare_Main : Component
{
    public static FacebookShare_Main instance => ServicesObject.Get<FacebookShare_Main>();

    /// <summary>Runs after a share that went through.</summary>
    public Action? shareCallBack;

    public void ShareFaceBook() { } // UNBUILT
}
