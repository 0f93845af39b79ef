namespace Grellhaven;

// The leader's page: his portrait, the gang's figures and the bonus lines.
public sealed partial class LeadPanel
{
    const float _timeDo = 0.15f, PulseScale = 1.2f;
    const float PortraitFromX = -422.6f, PortraitX = -298, PortraitY = 21.9f, PortraitSeconds = 0.5f;

    // The first rows of the buff table's two blocks.
    const int SpeedBuffRow = 0, IncomeBuffRow = 15;

    /// <summary>The mark that stands in the count of videos where a limit would, and the language key of the line that explains it.</summary>
    public const string NoLimitMark = "F", NoLimitLegendKey = "leader.videos.limit";

    /// <summary>The page's header. The second is the portrait.</summary>
    public readonly List<Node> leadGos = [];

    public Label leadLv = null!, aggressivity = null!, velocityMove = null!, teamCount = null!;
    public Label videoText = null!, coinText = null!, aggText = null!, speedText = null!;

    /// <summary>The deployed count once more, beside the roster's title.</summary>
    public Label teamCountText = null!;

    public RigPlayer headSA = null!;

    /// <summary>The VIP badge on the portrait.</summary>
    public Node vipIcom = null!;

    static List<TableLead> tableLeads => TableLeadList.inst.list;

    static TableLead Row => tableLeads[Data.LeadLv - 1];

    static int SpeedFactor => Data.SpeedBuff == "" ? 1 : TableBuffList.inst.list[SpeedBuffRow].value;

    static int IncomeFactor => Data.IncomeBuff == "" ? 1 : TableBuffList.inst.list[IncomeBuffRow].value;

    static string HeadRig => Data.VIP == 1 ? "leader-vip-head" : "leader-head";

    /// <summary>Refreshes the leader's page; <paramref name="isUp"/> adds the pulses of a level-up.</summary>
    public void Init(bool isUp)
    {
        if (Data.TeamUpperLimit == 0)
            Data.TeamUpperLimit = Row.teamCount;
        if (isUp)
            TakeUpLevel();

        float speed = MathF.Truncate(FloatText.Parse(LeadManager.Instance.Speed()) * (EquipmentManager.Instance.SpeedPercentage() + 1));
        leadLv.Text = $"LV:{Data.LeadLv}";
        aggressivity.Text = LeadManager.Instance.Aggressivity(true);
        velocityMove.Text = Unit2String.StringToUnit(FloatText.General(SpeedFactor * speed), false);
        teamCount.Text = teamCountText.Text = $"{Data.TeamCount}/{Row.teamCount}";
        ShowPrice();
        SetText();
    }

    /// <summary>Rewrites the count of videos and the bonus lines.</summary>
    public void SetText()
    {
        var (texts, equipment) = (LanguageManager.inst, EquipmentManager.Instance);
        float coins = FloatText.Round(IncomeFactor * (equipment.CoinPercentage() * 100), 0);

        // Through text, so that 129.99999 counts as the 130 that it stands for.
        int attack = (int)FloatText.Parse(FloatText.General(LeadManager.Instance.Percentage() * 100)) - 100;

        ShowVideos();
        coinText.Text = texts.Format("+<color=#48a148>{0}%</color> Number of coins", coins);
        aggText.Text = texts.Format("+<color=#48a148>{0}%</color> Number of attack", attack);
        speedText.Text = texts.Format("+<color=#48a148>{0}%</color> Number of speed", SpeedFactor * (equipment.SpeedPercentage() * 100));
    }

    /// <inheritdoc cref="SetText"/>
    public void UpdateInfo() => SetText();

    /// <summary>Rewrites the count of videos watched. Each video that counts does, so that the page never shows an old count.</summary>
    public void ShowVideos() => videoText.Text = $"{Data.AdsCount}/{NoLimitMark}";

    /// <summary>Puts the figures that pulse back to their own size.</summary>
    public void InfoTextSetOne() => aggressivity.Node.Scale = teamCount.Node.Scale = currencyCount.Node.Scale = 1;

    /// <summary>Slides the portrait in.</summary>
    public void HeadTween()
    {
        var portrait = leadGos[1];
        portrait.KillTweens();
        portrait.LocalPosition = new(PortraitFromX, PortraitY);
        portrait.TweenLocalX(PortraitX, PortraitSeconds);
        headSA.Play("donhua");
    }

    void TakeUpLevel()
    {
        InfoTextSetOne();
        Pulse(aggressivity);
        Pulse(currencyCount);
        if (Data.TeamUpperLimit < Row.teamCount)
        {
            Data.TeamUpperLimit = Row.teamCount;
            Pulse(teamCount);
        }
    }

    static void Pulse(Label figure)
    {
        figure.Node.KillTweens();
        figure.Node.TweenScale(PulseScale, _timeDo).SetLoops(2, backAndForth: true);
    }

    void ShowVip()
    {
        vipIcom.SetActive(true);
        var seat = headSA.Node;
        headSA.Remove();
        headSA = seat.Add(new RigPlayer(Rig.Load(HeadRig)));

        // A VIP's attack is higher.
        Init(false);
    }
}
