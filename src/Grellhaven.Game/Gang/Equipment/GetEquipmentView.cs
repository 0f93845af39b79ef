namespace Grellhaven;

/// <summary>The reveal of opened chests. The pieces are drawn when it opens and granted when it closes, however early that is.</summary>
public sealed partial class GetEquipmentView : UIView
{
    const float GrowSeconds = 0.3f;

    /// <summary>The animation that ends with the chest standing open.</summary>
    const string Opening = "open";

    public Node okBtn = null!, closeBtn = null!;

    /// <summary>The results, hidden while the chest falls.</summary>
    public Node info = null!;

    public readonly List<PieceCell> goList = [];
    public readonly List<BonusLine> textList = [];

    /// <summary>The falling chests, and the same chests standing open over the loot, by quality less 1.</summary>
    readonly List<RigPlayer> openBoxEffList = [], openChests = [];

    RigPlayer burst = null!;
    Node get = null!, baozha = null!;
    EffUtils eff = null!;
    Debt? debt;

    /// <summary>Draws from the stack at row <paramref name="id"/> of the chest dialog's tab, once for each chest.</summary>
    public void Init(int id, int count)
    {
        var chests = BoxManager.Instance;
        var uIBox = chests.UIBox(chests.uiBoxistId)[id];
        var pieces = Draw(TableBoxChancesList.inst.list[uIBox.id - 1], count);
        Pay();
        debt = Owed.Add(Grant.Equipment(pieces));

        ShowPieces(pieces, uIBox.quality);
        SetText(pieces);
        info.SetActive(false);
        baozha.SetActive(false);
        get.Scale = okBtn.Scale = 0;
        foreach (var (i, open) in openChests.Index())
            open.Node.SetActive(i == uIBox.quality - 1);
        HideChests();
        openBoxEffList[uIBox.quality - 1].Node.SetActive(true);
        openBoxEffList[uIBox.quality - 1].Play("drop");
    }

    protected override void Awake()
    {
        CloseOnBackKey();
        didHideDelegate += _ => Pay();
    }

    protected override void Start()
    {
        CloseOn(okBtn);
        CloseOn(closeBtn);
        foreach (var falling in openBoxEffList)
        {
            falling.EventRaised += Burst;
            falling.Completed += _ => Reveal();
        }
    }

    /// <summary>The pieces in the order first drawn. A roll that the chances do not reach gives nothing.</summary>
    static List<Equip> Draw(TableBoxChances kind, int count)
    {
        var contents = StringUtils.StringSplitValue(kind.probability, ',', '_');
        List<Equip> pieces = [];
        for (int i = 0; i < count; i++)
        {
            float roll = Rng.Range(0f, 1f);
            if (contents.Find(entry => roll < StringUtils.FloatAt(entry, 1)) is not { } drawn)
                continue;
            int id = StringUtils.IntAt(drawn, 0);
            if (pieces.Find(piece => piece.id == id) is { } again)
                again.count++;
            else
                pieces.Add(new Equip { id = id, count = 1 });
        }
        return pieces;
    }

    /// <summary>Hands over the pieces drawn, and lets the leader panel and the street show what they add.</summary>
    void Pay()
    {
        if (debt is not { IsOpen: true } open)
            return;
        open.Pay();
        if (open.Grant.pieces is not { Count: > 0 })
            return;
        LeadPanel.Instance?.SetData(false);
        MainView.Instance.sceneManager.ChangeSpeed();
    }

    void ShowPieces(List<Equip> pieces, int quality)
    {
        foreach (var (i, cell) in goList.Index())
        {
            cell.Node.SetActive(i < pieces.Count).Scale = 0;
            if (i >= pieces.Count)
                continue;
            cell.Slot.Show(EquipmentManager.Instance.Icon(pieces[i].id), quality);
            cell.Count.Text = $"x{pieces[i].count}";
            cell.Name.Text = LanguageManager.inst.GetTxt(EquipmentManager.Row(pieces[i].id).equip_name);
        }
    }

    void SetText(List<Equip> pieces)
    {
        foreach (var line in textList)
        {
            float sum = pieces.Sum(piece => EquipmentManager.Row(piece.id) is var row && row.attr_type == (int)line.Bonus ? row.attr_value * piece.count : 0);
            line.Text.Text = LanguageManager.inst.Format(line.Key, sum / EquipmentManager.OnePercent);
            line.Node.SetActive(sum != 0).Scale = 0;
        }
    }

    void HideChests()
    {
        openBoxEffList.ForEach(static falling => falling.Node.SetActive(false));
        burst.Node.SetActive(false);
    }

    void Burst(string rigEvent)
    {
        if (rigEvent != "texiao")
            return;
        burst.Node.SetActive(true);
        burst.Play("open");
    }

    void Reveal()
    {
        OpensFor(GrowSeconds);
        HideChests();
        foreach (var open in openChests)
            open.Play(Opening).Seek(open.Rig.Animations[Opening].Length);
        info.SetActive(true);
        baozha.SetActive(true);
        goList.ForEach(static cell => cell.Node.TweenScale(1, GrowSeconds));
        textList.ForEach(static line => line.Node.TweenScale(1, GrowSeconds));
        get.TweenScale(1, GrowSeconds);
        okBtn.TweenScale(1, GrowSeconds).OnComplete(() =>
        {
            GameSoundManager.Instance.PlaySe(SoundClassify.SeType.GunAndGetView);
            eff._PlayEff();
        });
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.GetSomething);
        EventDispatcher.Dispatch("OnOpenBox");
    }

    /// <summary>One kind of piece that the chests held.</summary>
    public sealed record PieceCell(Node Node, ItemSlot Slot, Label Count, Label Name);

    /// <summary>What the pieces together add to one stat.</summary>
    public sealed record BonusLine(Node Node, Label Text, Bonus Bonus, string Key);
}
