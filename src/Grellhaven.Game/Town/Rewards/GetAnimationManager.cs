namespace Grellhaven;

/// <summary>Plays the bursts of icons that fly to the main screen's counters. A burst pays nothing; its end action does.</summary>
public sealed class GetAnimationManager : SingerComponent<GetAnimationManager>
{
    /// <summary>The idle bursts of each kind.</summary>
    public readonly List<ScreenBurst> getCoinList = [], getDiamondList = [], getSkillPoints = [];

    public void GetCoinAnimation(Node parent, Action? endEvent) =>
        Take<GetCoin>(getCoinList).GetCoinAnimation(parent, endEvent, () => MainView.Instance.SetEff(0));

    public void GetDiamondAnimation(Node parent, Action? endEvent) =>
        Take<GetDiamonds>(getDiamondList).GetDiamondsAnimation(parent, endEvent, () => MainView.Instance.SetEff(1));

    public void GetSkillPintAnimation(Node parent, Action? endEvent) =>
        Take<GetSkillPoint>(getSkillPoints).GetSkillPointAnimation(parent, endEvent, () => MainView.Instance.SetEff(6));

    static T Take<T>(List<ScreenBurst> idle) where T : ScreenBurst
    {
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.MoneyFly);

        // A burst goes down with the dialog that it last played under.
        idle.RemoveAll(static burst => burst.IsDestroyed);
        if (idle is not [.., T last])
            return AssetsManager.Instance.New("Prefabs/" + typeof(T).Name).Require<T>();
        idle.Remove(last);
        return last;
    }
}
