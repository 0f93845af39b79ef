namespace Grellhaven;

/// <summary>A rider who carries a chest.</summary>
public sealed class BoxPeople : People
{
    static readonly Box TutorialChest = new(2, 1);

    public override void DropReward()
    {
        base.DropReward();
        if (LeadManager.Instance.IsMaxBox())
            return;

        // The level's chest is drawn at the robbery, so that a save made while it flies can hold it. A level whose chances fall
        // short of the roll draws no chest.
        var chest = Owed.Add(Grant.Chest(LevelManager.Instance.BornBox()));
        FlyTo(MainView.Instance.boxBtn, from => AnimationManager.Instance.AddBoxAnimation(from, () => Land(chest)));
    }

    /// <summary>A guide running when the chest lands puts its own chest in the place of the one drawn.</summary>
    static void Land(Debt chest)
    {
        bool isGuiding = GuideManager.Instance.IsGuiding;
        if (isGuiding && chest.IsOpen)
        {
            chest.Cancel();
            chest = Owed.Add(Grant.Chest(TutorialChest));
        }
        chest.Pay();
        MainView.Instance.InitBoxText();
        if (isGuiding)
            EventDispatcher.Dispatch("OnGetBoxUI");
    }
}
