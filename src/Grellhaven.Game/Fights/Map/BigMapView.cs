namespace Grellhaven;

/// <summary>The world map: an overview of the 25 towns, and a close-up of the current town's ten levels.</summary>
public sealed partial class BigMapView : UIView
{
    const int LevelsPerTown = LevelManager.LevelsPerTown, TownsPerRegion = LevelManager.LevelsPerRegion / LevelsPerTown;

    /// <summary>The overview, or the close-up of an odd or an even town.</summary>
    public enum MapViewState { BigMap, SmallMap1, SmallMap2 }

    public Node closeButton = null!, locationButton = null!, back2BigMap1 = null!, back2BigMap2 = null!;

    /// <summary>The way to the current town's reward.</summary>
    public Image boxBar = null!;

    /// <summary>The plate that holds the bar.</summary>
    public Node progress = null!;

    public Label barText = null!, title = null!;
    public TouchUtils bigMap = null!, smallMap1 = null!, smallMap2 = null!;

    /// <summary>The current town's number, 1 to 25.</summary>
    public int levelIndex;

    public List<LevelMap> levelMapList = [];
    public List<SmallLevelMap> smallLevelMap1List = [], smallLevelMap2List = [];

    /// <summary>The clouds over regions 2 to 5.</summary>
    public List<Node> unLockList = [];

    /// <summary>The place in <see cref="levelMapList"/> of the town that the map centres on.</summary>
    public int LocationIndex;

    public MapViewState mapViewState;

    /// <summary>Runs once, when the map hides.</summary>
    public Action? closeEvent;

    /// <summary>The leader's pin, and the glow under the place that he rides for. Both move to whichever map is shown.</summary>
    public Node pin = null!, ring = null!;

    static int CurrentTown => LevelManager.Instance.tableIndex / LevelsPerTown + 1;

    /// <summary>The current town's levels that are won.</summary>
    static int LevelsWon => LevelManager.Instance.tableIndex % LevelsPerTown;

    public void Init()
    {
        levelIndex = CurrentTown;
        for (int town = 1; town <= levelMapList.Count; town++)
            levelMapList[town - 1].Init($"{town}", town);
        for (int level = 1; level <= LevelsPerTown; level++)
        {
            smallLevelMap1List[level - 1].Init($"{level}", $"{levelIndex}-{level}");
            smallLevelMap2List[level - 1].Init($"{level}", $"{levelIndex}-{level}");
        }

        ApplyDepths();
        Input.Current.MultiTouch = true;
        (boxBar.Fill, barText.Text) = (LevelsWon / (float)LevelsPerTown, $"{LevelsWon}/{LevelsPerTown}");
        InitViewState(MapViewState.BigMap, true);
        InitBigMap();
        Preload.Keep(CloseUpArt, [Picture.Load(MapLayout.CloseUps[(levelIndex - 1) % 2].Picture)], CloseUpZoom);
    }

    /// <summary>Redraws the towns and the clouds from the save.</summary>
    public void InitBigMap()
    {
        bool isOver = Data.IsOverGame == 1;
        int townsPassed = isOver ? levelMapList.Count : levelIndex - 1;
        LocationIndex = Math.Min(townsPassed, levelMapList.Count - 1);
        int region = LocationIndex / TownsPerRegion;

        var states = TownRewards.States();
        foreach (var (i, town) in levelMapList.Index())
        {
            (town.isUnLock, town.isLevelUp, town.isGetReward) = (i <= townsPassed, i < townsPassed, states[i]);
            town.ShowLevelMap(i / TownsPerRegion <= region);
        }
        foreach (var (i, cover) in unLockList.Index())
            cover.SetActive(i >= region);
        ShowNamesByZoom();
        if (mapViewState == MapViewState.BigMap)
            MarkCurrentTown();
    }

    /// <summary>Switches between the overview and a close-up. The overview keeps its zoom and place unless <paramref name="isInit"/>.</summary>
    public void InitViewState(MapViewState _mapViewState, bool isInit)
    {
        mapViewState = _mapViewState;
        foreach (var map in (ReadOnlySpan<TouchUtils>)[bigMap, smallMap1, smallMap2])
            map.Node.SetActive(map == ShownMap);
        progress.LocalY = ShownMap == bigMap ? ProgressLow : ProgressHigh;

        if (mapViewState == MapViewState.BigMap)
        {
            title.Text = LanguageManager.inst.GetTxt("map.title");
            if (isInit)
                bigMap.LookAt(Vector2.Zero, WholeWorldZoom);
            MarkCurrentTown();
        }
        else
        {
            title.Text = LevelMap.NameOf($"{levelIndex}");
            ShownMap.LookAt(Vector2.Zero, CloseUpZoom);
            InitSmallMap();
        }
    }

    /// <summary>Redraws the levels of the close-up that is shown.</summary>
    public void InitSmallMap()
    {
        if (mapViewState == MapViewState.BigMap)
            return;
        var levels = mapViewState == MapViewState.SmallMap1 ? smallLevelMap1List : smallLevelMap2List;
        foreach (var (i, level) in levels.Index())
        {
            (level.isUnLock, level.isLevelUp) = (i < LevelsWon, i < LevelsWon - 1);
            level.Init();
        }

        // The leader stands on the last level that he won, or outside the first.
        var next = levels[LevelsWon].Node.LocalPosition;
        Mark(LevelsWon > 0 ? levels[LevelsWon - 1].Node.LocalPosition + PinOverLevel : next + PinBeforeLevel, next, ringScale: 0.8f);
    }

    /// <summary>Shows the current town at the closest zoom, near the middle, with no other town's name or chest cut by an edge.</summary>
    public void LocationOnClick(Node? go) => FrameCurrentTown();

    protected override void Awake()
    {
        CloseOnBackKey();
        CloseOn(closeButton);
        didHideDelegate = _ => OnHidden();

        // The back key closes the newest view, so the reward dialog must never be older than the map under it.
        willRemoveFromSuperviewDelegate = _ => MainView.Instance.mapRewardView.Alive()?.RemoveFromSuperview();

        UiUtils.SetButtonOnClick(locationButton, LocationOnClick);
        UiUtils.SetButtonOnClick(back2BigMap1, _ => InitViewState(MapViewState.BigMap, false));
        UiUtils.SetButtonOnClick(back2BigMap2, _ => InitViewState(MapViewState.BigMap, false));
        foreach (var (i, cover) in unLockList.Index())
            UiUtils.SetOnClick(cover, _ => MainView.Instance.Toast(StringConst.UnLockStringList[i]));
        UiUtils.SetOnClick(pin, PinOnClick);
        BindPanAndZoom();
        pin.Children[0].TweenLocalY(PinBob, 0.6f).SetLoops(-1, backAndForth: true);
    }

    // The pin hides part of its town, and so takes that town's taps.
    void PinOnClick(Node go)
    {
        if (mapViewState == MapViewState.BigMap)
            levelMapList[LocationIndex].ShowSmallMapView(go);
    }

    void MarkCurrentTown()
    {
        var town = levelMapList[LocationIndex];
        Mark(town.Node.LocalPosition + PinOverTown, town.Node.LocalPosition, ringScale: 1.15f);
    }

    void Mark(Vector2 pinPlace, Vector2 ringPlace, float ringScale)
    {
        pin.SetParent(ShownMap.target).LocalPosition = pinPlace;
        ring.SetParent(ShownMap.target).SetSiblingIndex(0);
        (ring.LocalPosition, ring.Scale) = (ringPlace, ringScale);
    }

    void OnHidden()
    {
        Input.Current.MultiTouch = false;
        Preload.Keep(CloseUpArt, []);
        MainView.Instance.SetBar(MainView.Instance.startValue);
        (var queued, closeEvent) = (closeEvent, null);
        queued?.Invoke();
    }
}
