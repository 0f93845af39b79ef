namespace Grellhaven;

/// <summary>The popup that announces a reward. It pays nothing; its close action does.</summary>
public sealed partial class GetView : UIView
{
    public void Init(int index, RewardType rewardType, RewardQualityType rewardQualityType, string name, string count, string unit, Action<Node?>? action, UITeam? uITeam) { } // UNBUILT
}
