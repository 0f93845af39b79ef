/*
 * Offers the subscription and switches to a subscribed look once Data.VIP is 1. Awake binds the
 * buttons and starts the endless glow, while Init picks the look for the current state. A purchase
 * goes out through IAPManager, and the static PayCallBack records it, closes a living dialog,
 * tells listeners and opens the greeting.
 */
namespace Grellhaven;

/// <summary>The offer of the VIP subscription.</summary>
public sealed partial class VIPView : UIView
{
    public Node closeBtn = null!, urlBtn1 = null!, urlBtn2 = null!, urlBtn3 = null!, restore = null!;
    public Image image = null!;
    public PushButton vipBtn = null!;

    /// <summary>The price under the button's caption.</summary>
    Label price = null!;

    /// <summary>Grants a bought or restored subscription, whether or not the dialog exists.</summary>
    public static void PayCallBack()
    {
        Log.Error("订阅");
        // Set before the event goes out, so that listeners that read it find the subscription
        // active.
        Data.VIP = 1;
        var main = MainView.InstanceOrNull;
        // Either the main view or the dialog may be missing, so the later steps on them are
        // conditional; the flag and the event do not depend on them.
        var dialog = main?.vipView.Alive();
        dialog?.Hide();
        EventDispatcher.Dispatch("VIP_EVENT");
        main?.ShowVipTipsView(null);
        dialog?.ShowSubscribed();
    }

    public void Init()
    {
        DelegateManager.onPopup.Raise();
        Ads_Manager.instance.ShowInterstitial(Ads_Manager.InterstitialType.UIView, true);
        ApplyDepths();
        if (Data.VIP == 1)
            ShowSubscribed();
        else
            vipBtn.Caption.Text = LanguageManager.inst.GetTxt("Subscribe now");
    }

    public void VipOnClick(Node go)
    {
        // An active subscriber cannot start a second purchase from here.
        if (Data.VIP != 1)
            IAPManager.Instance.OnBuyDiamonds(IAPManager.Subscription);
    }

    public void CloseOnClick(Node go) => Hide();

    protected override void Awake()
    {
        CloseOnBackKey();
        // Both tweens last one second each way and repeat without end, so size and opacity pulse
        // in step.
        image.Node.TweenScale(1.1f, 1).SetEase(Ease.Linear).SetLoops(-1, backAndForth: true);
        image.TweenFade(1, 1).SetEase(Ease.Linear).SetLoops(-1, backAndForth: true);
        UiUtils.SetButtonOnClick(closeBtn, CloseOnClick);
        UiUtils.SetButtonOnClick(vipBtn, VipOnClick);
        UiUtils.SetOnClick(urlBtn1, _ => OpenPage("terms_and_conditions.html"));
        UiUtils.SetOnClick(urlBtn2, _ => OpenPage("privacy_policy.html"));
        UiUtils.SetOnClick(urlBtn3, _ => OpenPage("autosub.html"));
        UiUtils.SetButtonOnClick(restore, _ => IAPManager.Instance.OnRestore());
    }

    /// <summary>Opens a page of the configured web folder, or else the packaged one. The player hears of a page that cannot be opened.</summary>
    static void OpenPage(string page)
    {
        if (!TryOpenPage(page))
            MainView.Instance.Toast("vip.no-browser");
    }

    static bool TryOpenPage(string page)
    {
        var host = World.Current.Host;
        string folder = Settings.Current.PagesAddress;
        // With no web folder configured, the packaged page is opened as a file address, which
        // needs the full path.
        if (folder == "")
            return host.Shell.Open(new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetFullPath(Path.Combine(host.Assets.Folder, "pages", page)) }.Uri);
        // Trimming the slash makes "folder/" and "folder" give the same address. Other schemes
        // than http and https are refused, logged and reported as a failure, which OpenPage turns
        // into a toast.
        if (Uri.TryCreate($"{folder.TrimEnd('/')}/{page}", UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return host.Shell.Open(address);
        Log.Error($"The pages' address is not a web address: {folder}");
        return false;
    }

    void ShowSubscribed()
    {
        vipBtn.Caption.Text = LanguageManager.inst.GetTxt("订阅成功");
        // With the price gone, the caption moves from its raised place back towards the button's
        // middle.
        vipBtn.Caption.Node.LocalY = 4;
        price.Node.SetActive(false);
        vipBtn.Style = ButtonStyle.Green;
        vipBtn.Face.TakesTouches = false;
    }
}
