/*
 * Records each shared link and schedules the caller's callback with a result built from the Answer
 * set at that moment, so changing Answer later leaves pending shares alone.
 */
namespace Grellhaven;

/// <summary>Sharing without its sheet. It answers after a moment.</summary>
public sealed class HeadlessSharing : LocalSharing
{
    public const float AnswerSeconds = 0.1f;

    public Answer Answer { get; set; }
    public string? LastLink { get; private set; }

    public override void ShareLink(string link, string title, string description, string? picture, Action<SocialResult> answer)
    {
        LastLink = link;
        var result = new SocialResult(Cancelled: Answer == Answer.Cancel, Error: Answer == Answer.Fail ? "no connection" : "");
        // Stall runs zero passes, so the callback is never scheduled; Twice schedules it two times
        // with the same result.
        for (int times = Answer switch { Answer.Stall => 0, Answer.Twice => 2, _ => 1 }; times > 0; times--)
            FacebookShare_Main.instance.After(AnswerSeconds, () => answer(result));
    }
}
