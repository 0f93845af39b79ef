namespace Grellhaven;

/// <summary>The popup that announces a reward. It pays nothing; its close action does.</summary>
public sealed partial class GetView : UIView
{
    const float PictureWidth = 125, GrowSeconds = 0.3f;

    /// <summary>From back to front: the quality's backing, the reward's picture or a chest, and the quality's frame.</summary>
    public Image bg = null!, head = null!, box = null!, frame = null!;

    /// <summary>The large line and the small one. A currency has its amount in the large one.</summary>
    public Label _name = null!, count = null!;

    /// <summary>The bonus or the skill, on a plate that is its parent.</summary>
    public Label teamInfo = null!;

    public Node okBtn = null!, closeBtn = null!;

    /// <summary>The title and the reward, which grow into place.</summary>
    public Node get = null!, reward = null!;

    /// <summary>The effects at the opening and once everything has grown.</summary>
    public EffUtils tongyongEff = null!, eff = null!;

    Action<Node?>? okClickEvent;

    /// <param name="index">The equipment's row or the gunman's figure, from 1.</param>
    /// <param name="rewardType">What is shown.</param>
    /// <param name="rewardQualityType">Its frame, unless it is a currency.</param>
    /// <param name="name">A text or a language key.</param>
    /// <param name="count">Digits, or a mantissa when there is a unit.</param>
    /// <param name="unit">Empty for none.</param>
    /// <param name="action">Runs once, when the popup closes.</param>
    /// <param name="uITeam">The gunman whose skill is told.</param>
    public void Init(int index, RewardType rewardType, RewardQualityType rewardQualityType, string name, string count, string unit, Action<Node?>? action, UITeam? uITeam)
    {
        Log.Info(rewardType.ToString());

        // A reward that is pushed off the popup is still paid, along with any that its action announces in turn.
        while (okClickEvent is not null)
            Settle();
        okClickEvent = action;
        ShowReward(index - 1, rewardType, (int)rewardQualityType, ref name, uITeam);

        if (IsCurrency(rewardType))
        {
            Log.Error($"{count}______{unit}");
            _name.Text = "x" + (string.IsNullOrEmpty(unit) ? Unit2String.StringToUnit(count, false) : count + unit);
            this.count.Text = LanguageManager.inst.GetTxt(name);
        }
        else
        {
            _name.Text = LanguageManager.inst.GetTxt(name);
            this.count.Text = $"x{count}{unit}";
        }
        Reveal();
    }

    public void CloseOnClick(Node? go) => Hide();

    protected override void Awake()
    {
        CloseOnBackKey();
        didHideDelegate += _ => Settle();

        // The back key destroys the popup even if its close action has just opened it for another reward.
        willRemoveFromSuperviewDelegate += _ =>
        {
            while (IsOpen)
                Hide();
        };
    }

    protected override void Start()
    {
        UiUtils.SetButtonOnClick(okBtn, CloseOnClick);
        UiUtils.SetButtonOnClick(closeBtn, CloseOnClick);
    }

    static bool IsCurrency(RewardType type) =>
        type is RewardType.TimeReward or RewardType.TimeCoin or RewardType.Coin or RewardType.DiamondsReward or RewardType.Diamonds;

    static string BonusText(TableEquip piece) => LanguageManager.inst.Format(piece.attr_type switch
    {
        4 => "<color=#ffebb6>Attack of all</color><color=#8cf558> {0} %</color>",
        7 => "<color=#ffebb6>Number of coins robbery</color><color=#8cf558> {0} %</color>",
        _ => "<color=#ffebb6>Speed</color><color=#8cf558>{0} %</color>",
    }, piece.attr_value / 100);

    void ShowReward(int row, RewardType type, int quality, ref string name, UITeam? recruit)
    {
        box.Picture = type == RewardType.Box ? BoxManager.Instance.boxs[quality - 1] : null;
        switch (type)
        {
            case RewardType.TimeReward or RewardType.TimeCoin or RewardType.Coin:
                Show(SpriteManager.Load("OutTimeUI/ui_offline_icon01"));
                break;
            case RewardType.DiamondsReward or RewardType.Diamonds:
                Show(SpriteManager.Load("OutTimeUI/ui_offline_icon02"));
                break;
            case RewardType.EquipmentReward or RewardType.Equipment or (>= RewardType.Gun1 and <= RewardType.Mounts5):
                var piece = TableEquipList.inst.list[row];
                name = name == "" ? piece.equip_name : name;
                Show(EquipmentManager.Instance.equipList[piece.equip_id - 1], quality, BonusText(piece));
                break;
            case RewardType.TeamReward or RewardType.Team5 or RewardType.Team:
                var gang = TeamManager.Instance;
                name = gang.teamNames[row];
                Show(gang.heads[row], quality, recruit is null ? "" : gang.SkillDescribe1(recruit));
                break;
            default:
                Show(picture: null, quality);
                break;
        }
    }

    /// <summary>Quality 0 shows the picture bare.</summary>
    void Show(Picture? picture, int quality = 0, string info = "")
    {
        head.Picture = picture;
        head.SetNativeSize();
        head.Node.Size *= PictureWidth / head.Node.Size.X;

        bg.Enabled = frame.Enabled = quality > 0;
        if (quality > 0)
            (bg.Picture, frame.Picture) = (Picture.Load($"frames/back-{quality}"), TeamManager.Instance.frames[quality - 1]);

        teamInfo.Text = info;
        teamInfo.Node.Parent!.SetActive(info != "");
        reward.LocalY = info == "" ? -30 : 0;
    }

    void Reveal()
    {
        OpensFor(GrowSeconds);
        ApplyDepths();
        tongyongEff.PlayEff();
        Grow(get);
        Grow(reward);
        Grow(okBtn).OnComplete(() =>
        {
            GameSoundManager.Instance.PlaySe(SoundClassify.SeType.GunAndGetView);
            eff._PlayEff();
        });
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.GetSomething);

        static Tween Grow(Node node)
        {
            node.KillTweens();
            node.Scale = 0;
            return node.TweenScale(1, GrowSeconds);
        }
    }

    void Settle()
    {
        var action = okClickEvent;
        okClickEvent = null;
        action?.Invoke(null);
    }
}
