using static Grellhaven.GuideType;

namespace Grellhaven;

/// <summary>The tutorial: runs the guides of the guide table, step by step, and lets only the expected tap through meanwhile.</summary>
public sealed partial class GuideManager : SingerComponent<GuideManager>
{
    public const string guideStatusKey = "guideStatus";
    public const string SAVE_KEY_ID = GrellhavenGame.Name + "_GUIDE_ID", SAVE_KEY_STEP = GrellhavenGame.Name + "_GUIDE_SETP";

    /// <summary>The guide that introduces VIP, which a VIP player is spared.</summary>
    public const int VipGuide = 2;

    /// <summary>By id, in the order of the table.</summary>
    public readonly OrderedDictionary<int, Guide> guides = [];

    /// <summary>The only objects that react to taps while a guide runs.</summary>
    public Node? guildingGo, guildingGo2;

    /// <summary>The running guide; 0 or less when none runs.</summary>
    public int curGuideId;

    public int curStep;
    public GuideHandler handler = null!;
    public GuideTrigger trigger = null!;

    /// <summary>By id: 1 once the guide has started.</summary>
    Dictionary<int, int> guideStatus = [];

    bool isTriggerOnce = true, isInit;

    public bool IsGuiding => curGuideId > 0;

    /// <param name="_isTriggerOnce">Whether each guide starts only once in the life of a save.</param>
    public void Init(bool _isTriggerOnce)
    {
        if (isInit)
            return;
        (isTriggerOnce, isInit) = (_isTriggerOnce, true);

        foreach (var row in TableGuideList.inst.list)
        {
            guides.TryAdd(row.id, new Guide());
            guides[row.id].steps.Add(row);
        }
        if (isTriggerOnce)
        {
            guideStatus = UtilsTableData.GetIntIntDatasFromCache(guideStatusKey);
            foreach (int id in guides.Keys)
                guideStatus.TryAdd(id, 0);
        }

        (handler, trigger) = (new(this), new(this));
        (curGuideId, curStep) = (World.Current.Store.GetInt(SAVE_KEY_ID, 0), World.Current.Store.GetInt(SAVE_KEY_STEP, 0));
        leftInStreet = Unrobbed;
        UiUtils.CanControl = go => !IsGuiding || go == guildingGo || go == guildingGo2;
        UiUtils.OnClickGo = OnClickGo;
        Listen();
    }

    /// <summary>Writes the running guide and its step.</summary>
    public void Save()
    {
        World.Current.Store.SetInt(SAVE_KEY_ID, curGuideId);
        World.Current.Store.SetInt(SAVE_KEY_STEP, curStep);
    }

    /// <summary>Resumes the guide that was running at the last save.</summary>
    public void CheckContinueGuide()
    {
        if (!IsGuiding)
            return;
        if (GetCurGuide() is not { } interrupted)
        {
            StopGuide();
            return;
        }

        curStep = interrupted.breakBack;

        // A figure that was never robbed comes back by itself, and must not be called a second time.
        if (GetCurGuide() is { Handle: HandleType.BornPeople } call && leftInStreet.Contains(call.handle_value1))
            CheckTriggerToNext();
        else
            StartGuide();
    }

    public void StartGuide(int gId, int step)
    {
        if (Data.IsGuide == 1)
            return;
        (curGuideId, curStep) = (gId, step);
        StartGuide();
    }

    /// <summary>Performs a step; without one, the current step.</summary>
    public void StartGuide(TableGuide? gstep = null)
    {
        stalled = 0;
        gstep ??= GetCurGuide();
        if (gstep is null || (gstep.id == VipGuide && Data.VIP == 1))
            StopGuide();
        else
            handler.HandleGuide(gstep);
    }

    public void StopGuide()
    {
        curGuideId = 0;
        HideGuideWindow();
    }

    public void ToNext()
    {
        curStep++;
        AppsFlyerComponent.Instance.Guide(FormattableString.Invariant($"{curStep}_{curGuideId}"));
        StartGuide();
    }

    public void CheckToNext()
    {
        if (IsGuiding)
            ToNext();
    }

    /// <summary>The current step's action is over: moves on, or waits for the event that the next step needs.</summary>
    public void CheckTriggerToNext()
    {
        if (GetNext() is null or { Trigger: TriggerType.None })
            CheckToNext();
        else
            HideGuideWindow();
    }

    public void CheckTriggerGuide(TriggerType tt, string t1 = "", string t2 = "") => trigger.CheckTriggerGuide(tt, t1, t2);

    public Guide? GetGuide(int id) => guides.GetValueOrDefault(id);

    public TableGuide? GetGuideStep(int id, int step) => GetGuide(id)?.steps.ElementAtOrDefault(step);

    /// <summary>The current step.</summary>
    public TableGuide? GetCurGuide() => IsGuiding ? GetGuideStep(curGuideId, curStep) : null;

    public TableGuide? GetNext() => IsGuiding ? GetGuideStep(curGuideId, curStep + 1) : null;

    public HandleType GetCurGuideType() => GetCurGuide()?.Handle ?? HandleType.None;

    /// <summary>Whether the guide has had its one start.</summary>
    public bool IsTrigged(int guideId) => isTriggerOnce && guideStatus.GetValueOrDefault(guideId) == 1;

    /// <summary>Marks the guide as started.</summary>
    public void TokenTrigged(int guideId)
    {
        if (!isTriggerOnce)
            return;
        guideStatus[guideId] = 1;
        UtilsTableData.SaveDatas(guideStatusKey, guideStatus);
    }

    void OnClickGo(Node go)
    {
        if (go == guildingGo && GetCurGuide() is { } step)
            trigger.HandleTrigger(step.Handle);
    }
}
