/*
 * Builds the widget in two parts: a track with the sliding button and its countdown, and a cover
 * for the reward animation. Button, countdown and cover start hidden; Init and AdsCallBack show
 * them.
 */
namespace Grellhaven;

public sealed partial class TimeIncome
{
    /// <summary>The widget's object, which the main screen's template takes in.</summary>
    /// <param name="parent">Centred on the screen.</param>
    /// <param name="place">Where the button rests.</param>
    /// <param name="coverOrder">The reward animation's drawing order above the screen's.</param>
    public static TimeIncome Build(Node parent, Vector2 place, int coverOrder)
    {
        var widget = parent.AddChild("TimeIncome").Add<TimeIncome>();
        // Offset by endPos, so that the button comes to rest exactly on place; from startPos it
        // slides in from 241.4 further right.
        var track = widget.Node.Group("Track", place.X - endPos.X, place.Y - endPos.Y);

        widget.timeBtn = track.TouchArea("TimeBtn", 76, 76, startPos.X, startPos.Y).SetActive(false);
        widget.timeBtn.Particles(EffectRecipes.Glow(130));
        widget.timeBtn.Picture("ui/button-round");
        widget.timeBtn.Figure("timed-income", "idle", y: 2, scale: 0.54f);
        widget.timeBtn.Icon("icons/video", 36, x: 25, y: -22);

        widget.time = track.Picture("ui/button-round", endPos.X, endPos.Y).Named("Countdown").Node.SetActive(false);
        widget.time.Icon("icons/clock", 46, y: 2);
        (widget.mask, widget.timeText) = widget.time.Countdown();

        // A child of the widget, not of the track, so the track's offset does not move it off the
        // screen's centre.
        widget.mMask = widget.Node.Panel("ui/white", Canvas.Width, Canvas.Height).Tinted(Color.Hex("#170c07b4")).Touchable().Named("Cover").Node.SetActive(false);
        widget.mMask.Add(new CanvasUtils { orderInLayer = coverOrder });
        widget.mMask.Particles(EffectRecipes.Rays(600), y: 120);
        widget.timeAnimation = widget.mMask.Figure("timed-income", y: 120, scale: 2.8f);
        return widget;
    }
}
