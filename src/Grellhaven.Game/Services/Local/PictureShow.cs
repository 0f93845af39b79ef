namespace Grellhaven;

public sealed partial class PictureShow
{
    public static void Play(AdFormat format, Action<bool> ended) => ended(true); // UNBUILT
}
