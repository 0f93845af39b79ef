namespace Grellhaven;

// What the overlay offers for gestures and spotlights, which no step uses. Only the start of a drag is shown.
public sealed partial class GuideView
{
    const float DragPause = 0.1f;

    public void ShowDrag(Node start, Node end, Node parent)
    {
        Log.Error(nameof(ShowDrag));
        PointAfter(DragPause, start);
    }

    public void InitTween() => hand1.Node.Parent!.KillTweens();

    public void ShowSlide(Node go) { }

    public void InitUIMaskPanel() { }

    public void GuideInitMask(bool show) { }

    public void TalkBackClick() { }
}
