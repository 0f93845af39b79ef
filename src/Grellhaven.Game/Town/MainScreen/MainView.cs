namespace Grellhaven;

/// <summary>The main screen: the counters and bars over the street, and the owner of nearly every dialog.</summary>
public sealed partial class MainView : UIView
{
    /// <summary>The street.</summary>
    public MainSceneManager sceneManager = null!;

    public BossView bossView = null!;

    /// <summary>The bottom panel, from the screen's first frame on.</summary>
    public LeadPanel leadPanel = null!;

    public TimeIncome timeIncome = null!;

    /// <summary>The level's number.</summary>
    public Label robbedVillageText = null!;

    /// <summary>The picture that takes the region's colour.</summary>
    public Image wareCountImage = null!;

    public Node bossBar = null!, mapBar = null!;

    /// <summary>Where flights end. The parent of each button is its group, which is hidden while its counter is 0.</summary>
    public Node gangBtn = null!, boxBtn = null!, policeBtn = null!;

    /// <summary>Where flights and bursts end.</summary>
    public Node mapIcon = null!, coinIcon = null!, diamondIcon = null!, diamondIcom = null!, skillPointIcom = null!;

    public Label coinText = null!, diamondText = null!, skillPointText = null!;

    /// <summary>The cover of the switch to a boss fight and back. Its child "Image" is the label of the new level.</summary>
    public Node maskTween = null!;

    /// <summary>The rain of coins while the income buff runs.</summary>
    public Node coinRainEff = null!;

    public Node taskRedDot = null!;

    /// <summary>Set from the challenge of a boss until the return begins.</summary>
    public bool isGo2Boss;

    /// <summary>The level bar's value at rest.</summary>
    public float startValue;

    /// <summary>The main screen, which exists from the root view's first frame on.</summary>
    public static MainView Instance => InstanceOrNull ?? throw new InvalidOperationException("There is no main screen yet.");

    public static MainView? InstanceOrNull => UICanvas.Instance?.mainView;

    public void HotAirBalloonViedoCallBack() { } // UNBUILT

    /// <summary>Rewrites the wallet's counters and raises <see cref="DelegateManager.onSwitchBtn"/>.</summary>
    public void UpdateMoney() => DelegateManager.onSwitchBtn.Raise(); // UNBUILT

    public void InitPoliceText(bool isAdd) { } // UNBUILT

    /// <summary>Counts one more captured policeman.</summary>
    public void AddPoliceText() => LeadManager.Instance.AddPoliceCount(1); // UNBUILT

    /// <summary>Counts one captured policeman less.</summary>
    public void SubPoliceText() => LeadManager.Instance.SubPoliceCount(1); // UNBUILT

    public void InitTeamText() { } // UNBUILT

    public void InitBoxText() { } // UNBUILT

    /// <summary>Counts one more map fragment.</summary>
    public void AddMap() => LeadManager.Instance.AddMapCount(1); // UNBUILT

    /// <summary>Fills the level bar, and shows whether a town's reward waits.</summary>
    public void SetBar(float value) { } // UNBUILT

    public void SetTask(TaskType taskType) { } // UNBUILT

    public void SetTaskState() { } // UNBUILT

    /// <summary>Shows the task button and the skill points once timed tasks are open.</summary>
    public void SetTaskDisplay() { } // UNBUILT

    public void HideSkillPointDisplay(bool flag) { } // UNBUILT

    public void SetSignRedDot(bool flag) { } // UNBUILT

    /// <summary>Pulses a counter: 0 coins, 1 diamonds, 2 recruits, 3 chests, 4 police, 5 fragments, 6 skill points, 7 the task.</summary>
    public void SetEff(int index) { } // UNBUILT

    /// <summary>Runs 0.5 s after any interstitial has closed, and pays a vulture that was waiting for it.</summary>
    public void UIViewCallBack() { } // UNBUILT

    protected override void Start() // UNBUILT
    {
        leadPanel = AssetsManager.Instance.New("Prefabs/LeadPanel").SetParent(Node).Require<LeadPanel>();
        leadPanel.Node.LocalPosition = new(0, -320);
        leadPanel.Node.SortingOrder = orderInLayer + 7;
        After(0.02f, OffLineManager.Instance.Init);
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveManager.Instance.Save();
        LeadPanel.Instance?.Init(false);
    }

    protected override void OnQuit() => SaveManager.Instance.Save();
}
