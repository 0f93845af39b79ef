namespace Grellhaven;

/// <summary>A town on the world map.</summary>
public sealed class LevelMap : Component
{
    /// <summary>The town's number, 1 to 25.</summary>
    public int LevelIndex;

    /// <summary>The name, and the grey name that lies over it while the town is locked. The parent of each is its plate.</summary>
    public Label LevelNameText = null!, UnLockLevelNameText = null!;

    /// <summary>The town's picture once it is reached, and before.</summary>
    public Node LockImage = null!, UnLockImage = null!;

    /// <summary>The way to the next town, not yet ridden and ridden. The last town of a region has neither.</summary>
    public Node? LevelUpBar, UnLevelUpBar;

    /// <summary>The reward's chest, and the shadow on a locked town's site.</summary>
    public Node BoxImage = null!, Bg = null!;

    public bool isShow, isShowName = true;

    /// <summary>Whether the town is reached, and whether a later one is.</summary>
    public bool isUnLock, isLevelUp;

    public TownRewardState isGetReward;

    public static string NameOf(string number) => $"{LanguageManager.inst.GetTxt("Town")} {number}";

    public void Init(string levelName, int levelIndex)
    {
        LevelIndex = levelIndex;
        LevelNameText.Text = UnLockLevelNameText.Text = NameOf(levelName);
    }

    /// <summary>Redraws the town.</summary>
    public void Init()
    {
        bool rewardWaits = isGetReward == TownRewardState.Waiting;
        Node.SetActive(isShow);
        LockImage.SetActive(isUnLock && !rewardWaits);
        UnLockImage.SetActive(!isUnLock && !rewardWaits);
        Bg.SetActive(!isUnLock);
        BoxImage.SetActive(rewardWaits);
        LevelNameText.Node.Parent!.SetActive(isShowName);
        UnLockLevelNameText.Node.Parent!.SetActive(isShowName && !isUnLock);
        LevelUpBar?.SetActive(isShow && !isLevelUp);
        UnLevelUpBar?.SetActive(isShow && isLevelUp);
    }

    public void ShowLevelMap(bool isShow)
    {
        this.isShow = isShow;
        Init();
    }

    public void ShowName() => SetNameShown(true);

    public void HideName() => SetNameShown(false);

    /// <summary>Opens the close-up, if this is the current town.</summary>
    public void ShowSmallMapView(Node? go)
    {
        if (isUnLock && !isLevelUp)
            Node.GetAbove<BigMapView>()!.InitViewState(LevelIndex % 2 == 1 ? BigMapView.MapViewState.SmallMap1 : BigMapView.MapViewState.SmallMap2, true);
    }

    public void ShowGetRewardView(Node? go) => MainView.Instance.ShowMapRewardView(LevelIndex);

    protected override void Awake()
    {
        UiUtils.SetOnClick(LockImage, ShowSmallMapView);
        UiUtils.SetOnClick(BoxImage, ShowGetRewardView);
    }

    void SetNameShown(bool isShown)
    {
        isShowName = isShown;
        Init();
    }
}
