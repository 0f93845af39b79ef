using System.Globalization;

namespace Grellhaven;

/// <summary>The encounter with a captured policeman: challenge, run or surrender.</summary>
public sealed partial class AnswerView : UIView
{
    /// <summary>The lowest rolls of 1 to 100 that win a challenge and that get away.</summary>
    const int WinningRoll = 70, EscapingRoll = 50;

    public Node ChallengeBtn = null!, RunAwayBtn = null!, SurrenderBtn = null!;
    public RigPlayer skeletonAnimation = null!;

    /// <summary>Takes the oldest policeman off the queue and returns the row of the level where he was caught; the current one if the queue is empty.</summary>
    public static int UsePolice()
    {
        string[] queue = Data.PoliceRewardLevel.Split('/');
        Data.PoliceRewardLevel = string.Join('/', queue[1..]);
        return int.TryParse(queue[0], CultureInfo.InvariantCulture, out int row) ? row : LevelManager.Instance.tableIndex;
    }

    public void Init() => skeletonAnimation.Play("animation");

    protected override void Awake()
    {
        CloseOnBackKey();
        UiUtils.SetButtonOnClick(ChallengeBtn, ChallengeOnClick);
        UiUtils.SetButtonOnClick(RunAwayBtn, RunAwayOnClick);
        UiUtils.SetButtonOnClick(SurrenderBtn, SurrenderOnClick);
    }

    void ChallengeOnClick(Node button)
    {
        if (Data.TaskType == (int)TaskType.ChallengeThePolice)
            TaskManager.Instance.AddTaskNum(1, "");
        EauipmentManager.Instance.AddAssaultPoliceCount();
        Resolve(WinningRoll, MainView.Instance.ShowGetAnswerView, MainView.Instance.ShowAnswerFailView);
    }

    void RunAwayOnClick(Node button) => Resolve(EscapingRoll, MainView.Instance.ShowAnswerFledView, _ => MainView.Instance.ShowRunFailView());

    void SurrenderOnClick(Node button) => Hide();

    void Resolve(int neededRoll, Action<int> success, Action<int> failure)
    {
        // Hidden first, so that the outcome takes this dialog's drawing order and not the one that a toast would get.
        Hide();
        (Rng.Range(1, 101) >= neededRoll ? success : failure)(UsePolice());
        AppsFlyerComponent.Instance.DayPoliceCount();
    }
}
