namespace Grellhaven;

public sealed partial class GuideView
{
    // The talk lies over the leader panel, so that the street it is about stays in view.
    const float TalkY = -Canvas.Height / 4;
    const float BubbleWidth = 660;

    /// <summary>Further than the ring spreads from the finger.</summary>
    const float RingReach = 120;

    [Template("View/GuideView")]
    static GuideView Build() => Kit.Screen<GuideView>((view, screen) =>
    {
        screen.Add<Image>().Touchable();
        view.mask = screen.Group("Mask");
        view.mask.Panel("ui/white", Canvas.Width, Canvas.Height).Tinted(Palette.Ink.Faded(0.2f));
        view.mask.Panel("ui/white", Canvas.Width, Canvas.Height / 2, y: TalkY).Tinted(Palette.Ink.Faded(0.88f));

        view.talkWindow = screen.Group("Talk", y: TalkY).SetActive(false);
        view.talkBG = view.talkWindow.TouchArea("Box", Canvas.Width, Canvas.Height / 2);
        view.talkText = Bubble(view.talkBG, height: 200);
        view.talkBG.Button("guide.next", x: 190, y: -61, width: 268, height: 108, icon: "icons/arrow-right").Node.PopIn();

        view.talkWindowTwo = screen.Group("Hint").SetActive(false);
        view.talkBGTwo = view.talkWindowTwo.Group("Box", y: TalkY);

        // The shade leaves the tabs clear, since the marker may be on one.
        view.talkBGTwo.Panel("ui/rounded", 704, 462, y: 39).Tinted(Palette.Ink.Faded(0.88f));
        view.talkTextTwo = Bubble(view.talkBGTwo, height: 150);
        view.eff = view.talkWindowTwo.Group("Marker").Figure("marker");

        view.women = screen.Figure("guide", x: -200, y: -Canvas.Height / 2);
        view.women.Node.SetActive(false);

        view.handWindow = screen.Group("Hand").SetActive(false);
        var pointer = view.handWindow.Group("Pointer");

        // The ring may spread only on the glove's side of the finger; the pointer turns it to face away from the button.
        view.ringSide = pointer.Group("Ring", width: 2 * RingReach, height: RingReach);
        view.ringSide.Pivot = new(0.5f, 1);
        view.handRing = view.ringSide.Figure("hand-ring");
        view.hand1 = pointer.Figure("hand-glove");
    });

    static Label Bubble(Node box, float height)
    {
        const float bottom = 104;
        var bubble = box.Panel("ui/bubble", BubbleWidth, height, y: bottom + height / 2).Node.PopIn();
        bubble.Picture("ui/bubble-tail", x: -140, y: -height / 2 - 10);
        bubble.Plaque(150, x: 100 - BubbleWidth / 2, y: height / 2, size: 24).Text = LanguageManager.inst.GetTxt("guide.name");
        return bubble.Value(32, y: -2, width: BubbleWidth - 64, height: height - 56).Tinted(Palette.Ink);
    }
}
