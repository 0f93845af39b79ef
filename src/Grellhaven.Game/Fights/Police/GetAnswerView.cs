/*
 * Draws prizes from a weighted list and lets the wheel act out each result. Init fills the list
 * and offers the start button; that button and the video's callback both lead to StartTurn. It
 * picks and awards a prize before the disc moves, then StopTurnTable halts the disc at the
 * matching angle. The turntable's state blocks new spins and the closing buttons until it is idle
 * again.
 */
namespace Grellhaven;

/// <summary>The prize wheel of a won police challenge. The first spin is free, each further one costs a video, and no segment is won twice.</summary>
public sealed partial class GetAnswerView : PoliceEndingView
{
    const int Segments = 6;
    const float SecondsBeforeStop = 1;

    /// <summary>How far the wheel turns clockwise to bring each segment under the pointer.</summary>
    static readonly float[] turntableAngles = [30, 90, 150, 210, 270, 330];

    public readonly List<TurnTableItem> turnTableItems = [];
    public Node adsButton = null!, startButton = null!, endButton = null!;
    public LuckyTurntable luckyTurntable = null!;

    /// <summary>The segments that are still in the draw.</summary>
    readonly List<(int Segment, int Weight, Prize Prize)> ChanceList = [];

    /// <summary>What the latest spin stops on.</summary>
    public Prize? LastWon { get; private set; }

    bool IsIdle => luckyTurntable.CurState == LuckyTurntable.State.None;

    /// <summary>Prepares the dialog for a policeman caught on this level row.</summary>
    public void Init(int policeIndex)
    {
        InitReward(policeIndex);
        // The policeman stays at stake until a spin awards a prize or the dialog hides.
        SaveManager.Instance.PolicemanAtStake = policeIndex;
        ShowOnly(startButton);
        LabelClose("不需要", ButtonStyle.Wood);
    }

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack() => StartTurn();

    protected override void Awake()
    {
        base.Awake();
        didHideDelegate += _ => SaveManager.Instance.PolicemanAtStake = null;
        UiUtils.SetButtonOnClick(startButton, _ => StartTurn());
        UiUtils.SetButtonOnClick(adsButton, _ => AdsTurn());
        UiUtils.SetButtonOnClick(closeBtn, CloseOnClick);
        UiUtils.SetButtonOnClick(endButton, CloseOnClick);
        luckyTurntable.OnStartState += () => GameSoundManager.Instance.PlaySe(SoundClassify.SeType.TurnTableSound);
        luckyTurntable.OnStartState += () => LightButtons(false);
        luckyTurntable.OnNoneState += () => LightButtons(true);
    }

    void InitReward(int policeIndex)
    {
        ChanceList.Clear();
        var items = StringUtils.StringSplitValue(LevelManager.Instance.tableLevel.police_victoryReward, '/', ',', '_')[0];
        // Build makes six items, so further prizes are ignored. The segment is stored with each
        // entry because removals shift the list's indexes.
        foreach (var (segment, item) in items.Take(Segments).Index())
        {
            var prize = WheelPrizes.Prepare(item, policeIndex);
            ChanceList.Add((segment, (int)item.Chance, prize));
            turnTableItems[segment].InitItem(prize);
        }
    }

    void AdsTurn()
    {
        // Checked before the video, since StartTurn would refuse a turn that was paid for while
        // the wheel moves.
        if (IsIdle)
            Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.TurnTable);
    }

    void CloseOnClick(Node button)
    {
        if (IsIdle)
            Hide();
    }

    void StartTurn()
    {
        // The video's callback can arrive when the dialog is closed, and an empty list has nothing
        // to draw.
        if (!IsOpen || !IsIdle || ChanceList.Count == 0)
            return;

        int roll = Rng.Range(0, ChanceList.Sum(entry => entry.Weight)), sum = 0;
        // Takes the first entry whose running sum reaches the roll. With weights 10, 20 and 30, a
        // roll of 25 passes over the sum 10 and stops at 30, the second entry.
        var won = ChanceList.Find(entry => (sum += entry.Weight) >= roll);
        // Removed before the buttons are chosen, because the remaining count decides between
        // another video and the end button.
        ChanceList.Remove(won);
        SaveManager.Instance.PolicemanAtStake = null;
        Award(LastWon = won.Prize);

        ShowOnly(ChanceList.Count > 0 ? adsButton : endButton);
        LabelClose("领取", ButtonStyle.Gold);
        // Set before the spin starts; the segment is marked only when the disc has stopped,
        // although its prize is awarded already.
        luckyTurntable.SetOnFinishCallback(() =>
        {
            turnTableItems[won.Segment].MarkWon();
            GameSoundManager.Instance.PlaySe(SoundClassify.SeType.GetSomething);
        });
        luckyTurntable.OnStartClick();
        Run(StopTurnTable(turntableAngles[won.Segment]));
    }

    IEnumerator<Wait> StopTurnTable(float angle)
    {
        // Lets the disc turn for a second before it is told where to stop.
        yield return Wait.Seconds(SecondsBeforeStop);
        luckyTurntable.OnStopClick(angle);
    }

    void LabelClose(string key, ButtonStyle style)
    {
        var button = closeBtn.Require<PushButton>();
        (button.Caption.Text, button.Style) = (LanguageManager.inst.GetTxt(key), style);
    }

    void ShowOnly(Node shown)
    {
        foreach (var button in (ReadOnlySpan<Node>)[startButton, adsButton, endButton])
            button.SetActive(button == shown);
    }

    /// <summary>
    /// The start button is left out because StartTurn has already hidden it when the wheel starts.
    /// </summary>
    void LightButtons(bool lit)
    {
        foreach (var button in (ReadOnlySpan<Node>)[closeBtn, adsButton, endButton])
            button.Require<PushButton>().Lit = lit;
    }
}
