namespace Grellhaven;

public sealed partial class GuideView
{
    // The talk lies over the leader panel, so that the street it is about stays in view.
    const float TalkY = -Canvas.Height / 4;
    const float BubbleWidth = 600;

    [Template("View/GuideView")]
    static GuideView Build() => Kit.Screen<GuideView>((view, screen) =>
    {
        screen.Add<Image>().Touchable();
        view.mask = screen.Group("Mask");
        view.mask.Panel("ui/white", Canvas.Width, Canvas.Height).Tinted(Palette.Ink.Faded(0.2f));
        view.mask.Panel("ui/white", Canvas.Width, Canvas.Height / 2, y: TalkY).Tinted(Palette.Ink.Faded(0.6f));

        view.talkWindow = screen.Group("Talk", y: TalkY).SetActive(false);
        view.talkBG = view.talkWindow.TouchArea("Box", Canvas.Width, Canvas.Height / 2);
        view.talkText = Bubble(view.talkBG, height: 200);
        var next = view.talkBG.Group("Next", 150, -30);
        next.Button("guide.next", width: 280, icon: "icons/arrow-right").Node.PopIn();

        view.talkWindowTwo = screen.Group("Hint").SetActive(false);
        view.talkBGTwo = view.talkWindowTwo.Group("Box", y: TalkY);
        view.talkTextTwo = Bubble(view.talkBGTwo, height: 150);
        view.eff = view.talkWindowTwo.Group("Marker").Figure("marker");

        view.women = screen.Figure("guide", x: -200, y: -Canvas.Height / 2);
        view.women.Node.SetActive(false);

        view.handWindow = screen.Group("Hand").SetActive(false);
        var pointer = view.handWindow.Group("Pointer");
        pointer.Figure("marker", Tapping);
        view.hand1 = pointer.Figure("hand");
    });

    static Label Bubble(Node box, float height)
    {
        const float bottom = 96;
        var bubble = box.Panel("ui/bubble", BubbleWidth, height, x: 36, y: bottom + height / 2).Node.PopIn();
        bubble.Picture("ui/bubble-tail", x: -110, y: -height / 2 - 10);
        bubble.Plaque(150, x: 100 - BubbleWidth / 2, y: height / 2, size: 24).Text = "Ruby";
        return bubble.Value(32, y: -2, width: BubbleWidth - 64, height: height - 56).Tinted(Palette.Ink);
    }
}
