/*
 * Lays out the balloon's gift dialog and hands its amount label and two buttons to the view, whose
 * Start makes them work.
 */
namespace Grellhaven;

public sealed partial class TimeRewardVIew
{
    [Template("View/TimeRewardVIew")]
    static TimeRewardVIew Build() => Kit.Dialog<TimeRewardVIew>("Gift from the sky", height: 570, (view, body) =>
    {
        body.Picture("illustrations/balloon-gift", y: 100);
        view.diamondCount = body.Amount("icons/diamond", y: -85);
        view.freeBtn = body.VideoButton("Free", y: -195).Named("FreeBtn");
        view.closeBtn = body.CloseButton();
    });
}
