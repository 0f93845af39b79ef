/*
 * Robbing this figure adds a captive policeman to the base reward unless the limit is reached; the
 * debt is recorded at once but paid when the flying card lands.
 */
namespace Grellhaven;

/// <summary>A policeman, who is taken captive when robbed.</summary>
public sealed class Police : People
{
    public override void DropReward()
    {
        base.DropReward();
        var main = MainView.Instance;
        if (LeadManager.Instance.IsMaxPolice())
            return;
        var caught = Owed.Add(Grant.Policeman(LevelManager.Instance.tableIndex));
        FlyTo(main.policeBtn, from => AnimationManager.Instance.AddPoliceAnimation(from, () =>
        {
            caught.Pay();
            main.InitPoliceText(true);
        }));
    }
}
