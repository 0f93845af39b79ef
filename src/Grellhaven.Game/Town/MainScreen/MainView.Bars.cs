namespace Grellhaven;

// The bars under the region's board: the way through the town, the map fragments and the bosses' health.
public sealed partial class MainView
{
    const float LevelBarSeconds = 2;

    public Node bossBar = null!, mapBar = null!;
    public Image mapBarImage = null!, bossBarImage = null!;

    /// <summary>The fragments' count, and the fight's time left.</summary>
    public Label barText = null!, bossBarText = null!;

    /// <summary>The level bar's fill.</summary>
    public Image barBg = null!;

    /// <summary>The level bar's glow while a town's reward waits.</summary>
    public Node levelBarEff = null!;

    /// <summary>The level bar's value at rest.</summary>
    public float startValue;

    /// <summary>The share of the town's levels that is won.</summary>
    static float TownProgress => (Level.levelCount - 1) % LevelManager.LevelsPerTown / (float)LevelManager.LevelsPerTown;

    /// <summary>Fills the level bar, and shows whether a town's reward waits.</summary>
    public void SetBar(float value)
    {
        bool rewardWaits = LeadManager.Instance.CanGetMapReward();
        barBg.Fill = value;
        leadPanel.redDot[RedDot.Map].SetActive(rewardWaits);
        levelBarEff.SetActive(rewardWaits);
    }

    /// <summary>Runs the level bar up to a value. At a new town, which is 0, it fills to the end and then empties.</summary>
    public void ChangeLevelBar(float endValue)
    {
        Tween.Value(startValue, endValue == 0 ? 1 : endValue, LevelBarSeconds, SetBar).OnComplete(() => SetBar(endValue));
        startValue = endValue;
    }

    public void InitMapBar()
    {
        mapBar.SetActive(true);
        ChangeMapBar(LeadManager.Instance.MapCount, LeadManager.Instance.MapMaxCount());
    }

    /// <summary>Shows the fragments, or the challenge once they are complete.</summary>
    public void ChangeMapBar(int count, int maxCount)
    {
        if (isGo2Boss)
            return;
        mapBarImage.Fill = (float)count / maxCount;
        barText.Text = $"{count}/{maxCount}";
        mapBar.SetActive(count < maxCount);
        challengeBtn.SetActive(count >= maxCount);
    }

    /// <summary>Counts one more map fragment.</summary>
    /// <summary>Counts a fragment that has landed.</summary>
    public void AddMap(Debt fragment)
    {
        fragment.Pay();
        if (mapBar.ActiveInScene)
            InitMapBar();
    }

    /// <summary>Shows the bosses' health and the time left.</summary>
    public void ChangeBossBar(float percentage, string time)
    {
        bossBar.SetActive(true);
        (bossBarImage.Fill, bossBarText.Text) = (percentage, time);
    }
}
