namespace Grellhaven;

/// <summary>
/// The body of the hire screen and the chest dialog: stacks under quality tabs, a slider that picks how many of the selected one,
/// and buttons that pay diamonds for those, sell them, or get one for a video.
/// </summary>
public abstract partial class StackDialog<TStack> : UIView where TStack : class, IStack
{
    public DynamicInfinityListRenderer list = null!;
    public UiSlider slider = null!;
    public Label count = null!;
    public PushButton freeBtn = null!;
    public Node closeBtn = null!;

    /// <summary>The hint of an empty tab.</summary>
    public Node tisp = null!;

    /// <summary>The tabs: all qualities, then one for each.</summary>
    public readonly List<TabButton> btnList = [];

    protected PushButton payButton = null!, sellButton = null!;

    Node freeEff = null!;

    /// <summary>The diamonds that one of the selected stack costs, and that it sells for.</summary>
    float spend, addMoney;

    TStack? askedFor;

    /// <summary>The tab as it was when last shown. The street goes on delivering, and must not move a row under the selection.</summary>
    public List<TStack> Stacks { get; private set; } = [];

    /// <summary>The selected stack; null in an empty tab.</summary>
    public TStack? Selected { get; private set; }

    /// <summary>How many of the selected stack the buttons act on.</summary>
    public int Picked
    {
        get;
        private set
        {
            field = value;
            count.Text = $"x{value}";
        }
    }

    public Label spendText => payButton.Price;
    public Label addMoneyText => sellButton.Price;

    /// <summary>The stack that the latest video was asked for, while it is still held. A network may report long after the player has moved on.</summary>
    protected TStack? VideoStack => askedFor is not null && StacksOf(0).Contains(askedFor) ? askedFor : null;

    protected abstract int Tab { get; set; }
    protected abstract int SelectedRow { get; set; }
    protected abstract Ads_Manager.AdsType Video { get; }

    /// <summary>Shows a tab. With <paramref name="flag"/>, an empty one gives way to the tab of all qualities.</summary>
    public void SetBtn(int tab, bool flag)
    {
        if (flag && StacksOf(tab).Count == 0)
            tab = 0;
        if (tab != Tab || list.Scroll.Offset >= list.Scroll.MaxOffset)
            list.Scroll.JumpTo(0);
        Tab = tab;
        for (int i = 0; i < btnList.Count; i++)
            btnList[i].Selected = i == tab;

        Stacks = [.. StacksOf(tab)];
        tisp.SetActive(Stacks.Count == 0);
        Zroe();
        SetInfo(SelectedRow);
    }

    /// <summary>Selects the stack at a row, and one of it.</summary>
    public void SetInfo(int id)
    {
        SelectedRow = id;
        Selected = Stacks.ElementAtOrDefault(id);
        (spend, addMoney) = Selected is null ? (0, 0) : PricesOf(Selected);
        slider.Enabled = Selected?.Count > 1;
        slider.Node.Alpha = slider.Enabled ? 1 : 0.5f;
        Settle(Selected is null ? 0 : 1);
        list.SetDataProvider(Stacks);
    }

    /// <summary>The stacks of a quality, or all of them for 0.</summary>
    protected abstract List<TStack> StacksOf(int tab);

    protected abstract (float Spend, float AddMoney) PricesOf(TStack stack);

    /// <summary>Hires or opens so many, which have been paid for with diamonds.</summary>
    protected abstract void Buy(TStack stack, int number);

    protected abstract void Remove(TStack stack, int number);

    /// <summary>Rewrites the main screen's counter of these stacks.</summary>
    protected abstract void ShowCounter();

    /// <summary>What the log says of a purchase that the diamonds do not cover.</summary>
    protected abstract string Shortage { get; }

    /// <summary>Starts over on the first stack of all.</summary>
    protected void ShowFirst()
    {
        SelectedRow = 0;
        list.Scroll.JumpTo(0);
        SetBtn(0, false);
    }

    /// <summary>Shows what is left after some have gone, and closes when that is nothing.</summary>
    protected void ShowRest()
    {
        ShowCounter();
        if (!IsOpen)
            return;
        SetBtn(Tab, true);
        if (Stacks.Count == 0)
            Hide();
    }

    protected override void Awake()
    {
        list.InitRendererList(onSelect: cell => SetInfo(cell.GetData()));
        CloseOnBackKey();
    }

    protected override void Start()
    {
        CloseOn(closeBtn);
        UiUtils.SetButtonOnClick(payButton, EmployOnClick);
        UiUtils.SetButtonOnClick(sellButton, DismissOnClick);
        UiUtils.SetButtonOnClick(freeBtn, FreeOnClick);
        foreach (var (tab, button) in btnList.Index())
            UiUtils.SetOnClick(button, _ => ChooseTab(tab));
        slider.Changed += Slide;
        slider.DragEndEvent = _ => Settle(Picked);

        // The proceeds of a sale arrive a moment later, and may be just what was missing.
        DelegateManager.onSwitchBtn.Add(this, LightPayButton);
    }

    /// <summary>Goes back to the first row when the selected one was the last and is gone.</summary>
    void Zroe()
    {
        if (SelectedRow >= Stacks.Count)
            SelectedRow = 0;
    }

    void ChooseTab(int tab)
    {
        if (tab == Tab)
            return;
        SelectedRow = 0;
        SetBtn(tab, false);
    }

    /// <summary>Each number has an equal share of the track, and the very end means the whole stack.</summary>
    void Slide(float value)
    {
        if (Selected is { } stack)
            Picked = Math.Min(stack.Count, (int)(value * stack.Count) + 1);
    }

    /// <summary>Puts the knob on a number and prices it.</summary>
    void Settle(int number)
    {
        slider.Value = Selected?.Count switch { null => 0, 1 => 1, { } held => (number - 1f) / (held - 1) };
        Picked = number;
        spendText.Text = FloatText.General(spend * number);
        addMoneyText.Text = "+" + FloatText.General(addMoney * number);
        sellButton.Lit = number > 0;
        freeBtn.Lit = number == 1;
        freeEff.SetActive(freeBtn.Lit);
        LightPayButton();
    }

    void LightPayButton() => payButton.Lit = Picked > 0 && LeadManager.Instance.CanDiamondBuy(spend * Picked);

    void FreeOnClick(Node go)
    {
        askedFor = Selected;
        Ads_Manager.instance.ShowRewardBasedVideo(Video);
    }

    /// <summary>Hires or opens the picked number for diamonds.</summary>
    void EmployOnClick(Node go)
    {
        if (Selected is not { } stack)
            return;
        if (!LeadManager.Instance.CanDiamondBuy(spend * Picked))
        {
            Log.Error(Shortage);
            return;
        }
        LeadManager.Instance.ReduceDiamond(spend * Picked);
        Buy(stack, Picked);
    }

    /// <summary>Sells the picked number. The diamonds arrive with their burst.</summary>
    void DismissOnClick(Node go)
    {
        if (Selected is not { } stack)
            return;
        float proceeds = addMoney * Picked;
        Remove(stack, Picked);
        var debt = Owed.Add(Grant.Proceeds(proceeds));
        GetAnimationManager.Instance.GetDiamondAnimation(MainView.Instance.Node, debt.Pay);
        ShowRest();
    }
}
