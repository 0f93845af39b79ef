namespace Grellhaven;

/// <summary>A policeman, who is taken captive when robbed.</summary>
public sealed class Police : People
{
    public override void DropReward()
    {
        base.DropReward();
        var main = MainView.Instance;
        if (!LeadManager.Instance.IsMaxPolice())
            FlyTo(main.policeBtn, from => AnimationManager.Instance.AddPoliceAnimation(from, main.AddPoliceText));
    }
}
