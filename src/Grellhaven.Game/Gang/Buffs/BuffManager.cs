namespace Grellhaven;

/// <summary>The income buff and the speed buff: their levels, their countdown and their effects.</summary>
public sealed class BuffManager : SingerComponent<BuffManager>
{
    static readonly BuffState Income = BuffState.Income, Speed = BuffState.Speed;

    float _time;
    bool start;

    // The revolver section last shown for each buff; 0 makes the next tick show it anew.
    int incomeSection, speedSection;

    public static bool AnyOnRecord => Income.OnRecord || Speed.OnRecord;

    static LeadPanel Panel => LeadPanel.Instance!;

    /// <summary>The buff that the revolver follows: the one with more time left.</summary>
    static BuffState Longer => Income.SecondsLeft > Speed.SecondsLeft ? Income : Speed;

    /// <summary>The buff table's row for a level of a type: 6 speed, 7 income.</summary>
    public TableBuff? Buff(int lv, int type) => TableBuffList.inst.list.FindLast(row => row.buff_lv == lv && row.type == type);

    /// <summary>The seconds that one video adds.</summary>
    public int ContinuedTime(int lv, int type) => Buff(lv, type)!.time_start;

    /// <summary>How many sixths of a duration have yet to pass, the current one included; 0 for more time than the duration.</summary>
    public int Section(float time, int continuedTime)
    {
        for (int i = 1; i <= LeadPanel.Chambers; i++)
        {
            // Multiplied out: a rounded sixth times six can fall short of the whole.
            if (time * LeadPanel.Chambers <= (float)continuedTime * i)
                return i;
        }
        return 0;
    }

    /// <summary>Restores running buffs and clears ended ones. <paramref name="flag"/> is set at the launch only.</summary>
    public void Init(bool flag)
    {
        _time = 0;
        if (AnyOnRecord)
        {
            ClearEnded();
            ShowEffectsInTown();
        }
        if (!AnyOnRecord && UnlockManager.Instance.Inspect(UnlockType.Prop))
            Panel.standby.Node.SetActive(true);
        if (flag)
            Recovery();
        start = true;
        MainView.Instance.sceneManager.ChangeSpeed();
    }

    /// <summary>Sets the revolver to what is left of a buff from an earlier run.</summary>
    public void Recovery()
    {
        if (!AnyOnRecord)
            return;
        var buff = Longer;
        Panel.SetGun(true);
        Panel.SetRoulette(ShownSection(buff) = Section(buff.SecondsLeft, buff.Duration));
        Panel.timeDown.Text = TimerCtrl.TimeString(buff.SecondsLeft);
    }

    /// <summary>Pays a video: starts or lengthens the buff, and counts towards its next level.</summary>
    public void Reward(BuffState buff)
    {
        var achievements = EauipmentManager.Instance;
        achievements.AddAdsCount();
        if (buff == Income)
            achievements.AddIncomeBuffCount();
        else
            achievements.AddSpeedBuffCount();

        Panel.standby.Node.SetActive(false);
        buff.Videos++;
        buff.Extend(ContinuedTime(buff.Level, buff.Type));
        ShownSection(buff) = 0;
        Init(false);
        BuffUp(buff.Row, buff == Income ? BuffView.IncomeBar : BuffView.SpeedBar);
        Panel.Init(false);
    }

    /// <summary>Raises the level of the row's buff once it has had its videos, and animates the dialog's bar <paramref name="index"/>.</summary>
    public void BuffUp(TableBuff buff, int index)
    {
        var state = BuffState.OfType(buff.type);
        if (state.Videos >= buff.count)
            (state.Level, state.Videos) = (Math.Min(state.Level + 1, TableBuffList.inst.list.Count / 2), 0);
        if (buff.buff_lv != BuffState.TopLevel)
            MainView.Instance.buffView.Alive()?.Init(index);
    }

    /// <summary>Hides the buffs' effects for a boss fight.</summary>
    public void CloseBuffEff() => ShowEffects(coinRain: false, glow: false);

    /// <summary>Brings the effects and the town's music back.</summary>
    public void OpenBuffEff()
    {
        ShowEffects(Income.IsRunning, Speed.IsRunning);
        GameSoundManager.Instance.PlayBgm(Income.IsRunning || Speed.IsRunning ? SoundClassify.BGMType.BuffBGM : SoundClassify.BGMType.BGM1);
    }

    protected override void Update()
    {
        if (!start || !AnyOnRecord)
            return;
        _time += Time.Delta;
        if (_time < 1)
            return;
        _time = 0;

        if (ClearEnded())
        {
            MainView.Instance.sceneManager.ChangeSpeed();
            ShowEffectsInTown();
        }
        if (AnyOnRecord)
            ShowCountdown(Longer);
        else
            EmptyRevolver();
    }

    static void ShowEffects(bool coinRain, bool glow)
    {
        var main = MainView.Instance;
        main.coinRainEff.SetActive(coinRain);
        if (glow)
            main.sceneManager.ShowAddSpeedBuff();
        else
            main.sceneManager.HideAddSpeedBuff();
    }

    static void EmptyRevolver()
    {
        Panel.SetTimeDown();
        Panel.SetBullet(0);
        Panel.SetGun(false);
    }

    // A fight keeps its own music and a clear stage; the way back to town catches up.
    void ShowEffectsInTown()
    {
        if (!MainView.Instance.isGo2Boss)
            OpenBuffEff();
    }

    /// <summary>Takes the buffs that have run out off the record, and says whether there were any.</summary>
    bool ClearEnded()
    {
        bool anyEnded = false;
        foreach (var buff in (ReadOnlySpan<BuffState>)[Income, Speed])
        {
            if (!buff.OnRecord || buff.IsRunning)
                continue;
            buff.Clear();
            ShownSection(buff) = 0;
            anyEnded = true;
        }
        if (anyEnded)
            Panel.Init(false);
        return anyEnded;
    }

    void ShowCountdown(BuffState buff)
    {
        Panel.timeDown.Text = TimerCtrl.TimeString(buff.SecondsLeft);
        int section = Section(buff.SecondsLeft, buff.Duration);
        if (section != ShownSection(buff))
            Panel.SetBullet(ShownSection(buff) = section);
    }

    ref int ShownSection(BuffState buff) => ref buff == Income ? ref incomeSection : ref speedSection;
}
