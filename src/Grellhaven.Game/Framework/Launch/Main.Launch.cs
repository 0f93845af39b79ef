namespace Grellhaven;

// From the first frame to the root view.
public sealed partial class Main
{
    const string IntroFirstHalf = "donhua_01", IntroSecondHalf = "donhua_02";

    /// <summary>The object "Canvas", once it carries the root view.</summary>
    public Node? main;

    public Node bg = null!, mask = null!;

    /// <summary>The title intro.</summary>
    public Node titles = null!;

    public LoadingView loading = null!;
    public HotFixView hotFix = null!;

    bool isStarted;

    /// <summary>Starts the game with the content that is there. Only the first call counts.</summary>
    public void StartEvent()
    {
        if (isStarted)
            return;
        isStarted = true;
        Run(LoadEvent());
    }

    /// <summary>Shows the update-failed screen.</summary>
    public void ShowHotFixView() => hotFix.Node.SetActive(true);

    protected override void Start()
    {
        titles.SetActive(Data.Titles == 0);
        StartUpCommand.Execute();
    }

    IEnumerator<Wait> LoadEvent()
    {
        yield return Wait.Seconds(0.5f);

        // Each step stands alone: whatever one throws is logged, and the game still starts and writes its log.
        Step(() => LanguageManager.inst.Reload());
        Step(SaveReading.Begin);
        Step(SaveRepair.Run);
        Step(() => LeadManager.Instance.Init());
        Step(() => TeamManager.Instance.Init());
        Step(() => _ = EquipmentManager.Instance);
        Step(() => EauipmentManager.Instance.Init(false));
        Step(() => SaveManager.Instance.Recovery());
        Step(() => SpriteManager.Instance.Init());
        Step(() => GameSoundManager.Instance.Init(false));
        Step(() => IAPManager.Instance.Init());
        Step(() => ErrorCatch.Instance.Init());
        Step(ServicesObject.Create);

        // The save may have been mended since the intro's screen was put up.
        titles.SetActive(Data.Titles == 0);
        if (Data.Titles == 0)
            Titles();
        else
            EnterGame();
    }

    static void Step(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Plays the title intro of the first launch.</summary>
    void Titles()
    {
        loading.Close();
        bg.SetActive(false);
        mask.SetActive(false);

        var intro = titles.GetAllBelow<RigPlayer>(includeInactive: true)[0];
        intro.Completed += animation =>
        {
            Log.Warning("name:" + animation);
            if (animation != IntroSecondHalf)
                return;
            titles.SetActive(false);
            bg.SetActive(true);
            mask.SetActive(true);
            EnterGame();
        };
        intro.Play(IntroFirstHalf).Queue(IntroSecondHalf);
    }

    void EnterGame()
    {
        CreateMainGameObeject();
        LevelManager.Instance.Init();
        GuideManager.Instance.Init(true);
    }

    void CreateMainGameObeject()
    {
        main = Node;
        main.Add<UICanvas>();
        Input.Current.MultiTouch = false;
    }
}
