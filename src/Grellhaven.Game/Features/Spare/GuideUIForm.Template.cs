/*
 * Builds the tutorial overlay's nodes and hands them to the fields that the rest of the class
 * moves, shows and hides. The spotlight comes first, then the talk box and the two hands.
 */
namespace Grellhaven;

public sealed partial class GuideUIForm
{
    [Template("View/GuideUIForm")]
    static GuideUIForm Build() => Kit.Screen<GuideUIForm>((view, screen) =>
    {
        screen.TouchArea("Shield", Canvas.Width, Canvas.Height);
        view.guideMask = screen.Group("Spotlight", width: Canvas.Width, height: Canvas.Height).Add<GuideMask>().Tinted(Palette.Ink.Faded(0.7f));

        view.talkWindow = screen.Group("TalkWindow");
        view.talkTF = view.talkWindow.Group("Talk");
        view.talkTF.Figure("guide", x: -190, y: 96, scale: 0.9f).Play("xinshouyindao");
        view.talkBG = view.talkTF.Panel("ui/wood", 700, 240).Touchable().Named("TalkBG").Node;
        view.talkText = view.talkBG.Panel("ui/paper", 668, 200, y: 4).Node.Value(32, width: 600, height: 160);

        view.handWindow = screen.Group("HandWindow");
        view.hand1 = view.handWindow.Figure("hand").Node;
        view.hand2 = view.handWindow.Figure("hand").Node;
        // Comes last because it reads guideMask, talkWindow and handWindow, which have to be
        // assigned by then.
        view.HideElement();
    });
}
