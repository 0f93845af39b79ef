/*
 * Builds the launch's node trees, each under the prefab path by which GrellhavenGame.Start asks
 * for it. The methods only lay out nodes and fill in view fields; Main, LoadingView and HotFixView
 * drive them afterwards. The sorting orders put the failure dialog over the loading screen, and
 * that over the title film, which shows only once loading has closed.
 */
namespace Grellhaven;

/// <summary>The templates of what is seen before the street. They lie above every view.</summary>
static class LaunchScreens
{
    const int TitleOrder = 300, LoadingOrder = 310, FailureOrder = 320;

    /// <summary>Behind everything. It paints nothing, since the screens in front of it cover the canvas.</summary>
    [Template("Prefabs/BG")]
    static Node Backdrop() => new("BG") { Size = Canvas.Size };

    [Template("Prefabs/Titles")]
    static Node Titles()
    {
        var screen = new Node("Titles") { Size = Canvas.Size, Clips = true, SortingOrder = TitleOrder };
        // Main plays the first RigPlayer it finds below this screen, so the film must stay ahead
        // of any other.
        var film = screen.Figure("title");
        film.Node.Add<TitleSounds>();
        return screen;
    }

    [Template("Prefabs/LoadingView")]
    static LoadingView Loading() => Kit.Screen<LoadingView>((view, screen) =>
    {
        screen.SortingOrder = LoadingOrder;
        screen.Picture("title/loading").Touchable();
        screen.Picture("title/logo", y: 430);
        view.bar = screen.Bar(520, y: -530, height: 36);
        // LoadingView empties the bar itself only when it reopens a hidden screen, so the first
        // run relies on this zero.
        view.bar.Fill = 0;
        view.text = screen.Value(26, y: -529).Outlined();
    });

    [Template("Prefabs/HotFixView")]
    static HotFixView UpdateFailed() => Kit.Dialog<HotFixView>("Update failed", height: 590, (view, body) =>
    {
        view.Node.SortingOrder = FailureOrder;
        // Index 0 puts the half-black sheet behind the dialog's other parts.
        view.Node.Panel("ui/white", Canvas.Width, Canvas.Height).Tinted(Color.Black.Faded(0.5f)).Node.SetSiblingIndex(0);
        body.LocalY = -80;
        body.Picture("illustrations/update-failed", y: 110);
        body.Text("The telegraph line is down. Try again, or ride on with what you have.", 28, y: -85, width: 530, height: 110);
        body.Button("Cancel", x: -140, y: -210, style: ButtonStyle.Wood).Named("Cancel");
        // HotFixView finds its buttons by node name, so "ReTry" must keep this spelling whatever
        // the caption says.
        body.Button("Retry", x: 140, y: -210).Named("ReTry");
    });

    /// <summary>Gives the title film its shots, and has its large pictures ready before it starts.</summary>
    sealed class TitleSounds : Component
    {
        protected override void Awake() => Node.Require<RigPlayer>().EventRaised += name => GameSoundManager.Instance.PlaySe(name switch
        {
            "gallop" => SoundClassify.SeType.HorseshoexSpeed,
            "shot" => SoundClassify.SeType.BossClickSound,
            _ => SoundClassify.SeType.ObjectDown,
        });

        protected override void OnEnable() => Preload.Keep("title", Node.Require<RigPlayer>().Rig.Pictures);

        protected override void OnDisable() => Preload.Keep("title", []);
    }
}
