/*
 * Answers one open dialog a step at a time, by tapping the button that ButtonFor picks or by
 * waiting, and keeps in a field how long that dialog has been up.
 */
namespace Grellhaven.Tools.Playthrough;

// Dialogs that open by themselves, or that a chore has left open.
public sealed partial class Bot
{
    const double LongestDialogSeconds = 120;

    (UIView? Dialog, double Since, double Last) answering;

    void Answer(UIView dialog)
    {
        // A view can open again as the same object, so a gap in game time since the last answer
        // also counts as a new opening. This restarts the clock and counts a defeat once per
        // opening, not once per call.
        if (answering.Dialog != dialog || answering.Last != hands.Now)
            (answering, defeats) = ((dialog, hands.Now, 0), defeats + (dialog is GameFailView ? 1 : 0));
        if (hands.Now - answering.Since > LongestDialogSeconds)
            throw new DriverException($"{dialog.name} cannot be left.");

        // Waiting lets game time pass, so a dialog that stays blocked does reach the limit above.
        if (ButtonFor(dialog) is not { } button || !hands.TapIfClear(button))
            hands.Wait(0.2f);
        // Taken after the tap or the wait, so that a call that follows at once sees the same time.
        answering.Last = hands.Now;
    }

    /// <summary>Null for a dialog that goes by itself.</summary>
    Node? ButtonFor(UIView dialog) => dialog switch
    {
        TipsView or BoxRewardView or GuideView => null,
        GameWinView victory => hands.WouldWatch(keeping: 3) ? victory.adsBtn : victory.claimBtn,
        GameFailView defeat => hands.WouldWatch() ? defeat.adsBtn : defeat.closeBtn,
        AnswerView encounter => encounter.ChallengeBtn,
        GetAnswerView wheel => wheel.startButton.Active ? wheel.startButton : wheel.closeBtn,
        SurpriseView offer => hands.WouldWatch(keeping: 1) ? offer.adsBtn : offer.closeBtn,
        GetEquipmentView reveal => reveal.okBtn,
        GetView reward => reward.okBtn,
        _ => dialog.Node.GetAllBelow<Image>().Find(image => image.Node.Name == "CloseBtn")?.Node,
    };
}
