namespace Grellhaven;

/// <summary>The settings: sound, music and the auto-sell switches, one for each quality of recruit and of chest.</summary>
public sealed partial class SaleView : UIView
{
    public Node closeBtn = null!;

    /// <summary>The switches, by quality.</summary>
    public List<Node> teamBtns = [], boxBtns = [];

    /// <summary>The ticks of the switches.</summary>
    public List<Node> teams = [], boxs = [];

    public SetView setView = null!;

    /// <summary>The managers' own lists, so that a switch takes effect at once.</summary>
    List<bool> teamB = [], boxB = [];

    public void Init()
    {
        Ads_Manager.instance.ShowInterstitial(Ads_Manager.InterstitialType.UIView, true);
        Redraw();
    }

    public void Save()
    {
        Data.Sale = $"{Digits(teamB)},{Digits(boxB)}";

        static string Digits(List<bool> switches) => string.Join('_', switches.Select(isOn => isOn ? '1' : '0'));
    }

    public void Recovery() => (teamB, boxB) = (TeamManager.Instance.sellList, BoxManager.Instance.sellList);

    public void CloseOnClick(Node? go) => Hide();

    protected override void Awake()
    {
        CloseOnBackKey();
        UiUtils.SetButtonOnClick(closeBtn, CloseOnClick);
        foreach (int i in Enumerable.Range(0, teamBtns.Count))
        {
            UiUtils.SetButtonOnClick(teamBtns[i], _ => Toggle(teamB, i));
            UiUtils.SetButtonOnClick(boxBtns[i], _ => Toggle(boxB, i));
        }
    }

    void Toggle(List<bool> switches, int index)
    {
        switches[index] = !switches[index];
        Redraw();
    }

    void Redraw()
    {
        Recovery();
        for (int i = 0; i < teams.Count; i++)
        {
            teams[i].SetActive(teamB[i]);
            boxs[i].SetActive(boxB[i]);
        }
        Save();
    }
}
