/*
 * Holds two switches that mirror Data.Sound and Data.Music, where 1 means on. A click hands the
 * opposite state to GameSoundManager, and Init then repaints both buttons from Data. The panel
 * also repaints whenever it is enabled.
 */
namespace Grellhaven;

/// <summary>The sound and music switches. They are a panel of the settings dialog, and close with it.</summary>
public sealed class SetView : UIView
{
    public PushButton soundBtn = null!, musicBtn = null!;

    public static SetView Build(Node parent, float y) => Kit.Widget<SetView>(560, 150, (view, panel) =>
    {
        view.soundBtn = Switch(panel, "settings.sound", "icons/sound", x: -143).Named("SoundBtn");
        view.musicBtn = Switch(panel, "settings.music", "icons/music", x: 143).Named("MusicBtn");
        panel.SetParent(parent).LocalY = y;
    });

    public void Init()
    {
        Paint(soundBtn, Data.Sound == 1);
        Paint(musicBtn, Data.Music == 1);
    }

    public void SoundOnClick(Node? go)
    {
        // Any value but 1 counts as off, so a click on 0 gives true and a click on 1 gives false.
        // The result is kept because the house sound depends on it.
        bool isOn = GameSoundManager.Instance.IsOpenSe = Data.Sound != 1;
        // The house sound is started only when sound has just come on and isGo2Boss is not set;
        // switching off skips it.
        if (isOn && !MainView.Instance.isGo2Boss)
            MainView.Instance.sceneManager.PlayHouseSound(false);
        Init();
    }

    public void MusicOnClick(Node? go)
    {
        // Unlike sound, music needs no further step here than the manager's switch.
        GameSoundManager.Instance.IsOpenBGM = Data.Music != 1;
        Init();
    }

    protected override void Awake()
    {
        UiUtils.SetButtonOnClick(soundBtn, SoundOnClick);
        UiUtils.SetButtonOnClick(musicBtn, MusicOnClick);
    }

    /// <summary>The panel comes up with the settings, and asks for an interstitial of its own each time.</summary>
    protected override void OnEnable()
    {
        Ads_Manager.instance.ShowInterstitial(Ads_Manager.InterstitialType.UIView, true);
        Init();
    }

    static PushButton Switch(Node panel, string caption, string icon, float x)
    {
        var well = panel.Panel("ui/inset", 274, 150, x).Node;
        well.Text(caption, 25, y: 50, width: 240).Tinted(Palette.Ink);
        return well.Button(null, y: -22, width: 230, height: 84, icon: icon);
    }

    /// <summary>
    /// Sets colour and caption together. The caption is looked up at each repaint, so it follows
    /// the language in use at that moment.
    /// </summary>
    static void Paint(PushButton button, bool isOn)
    {
        button.Style = isOn ? ButtonStyle.Green : ButtonStyle.Grey;
        button.Caption.Text = LanguageManager.inst.GetTxt(isOn ? StringConst.On : StringConst.Off);
    }
}
