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

        // The chest is drawn at the robbery, so that a save made while it flies can hold it. A level whose chances fall short of
        // the roll draws no chest.
        bool isGuiding = GuideManager.Instance.IsGuiding;
        var chest = Owed.Add(Grant.Chest(isGuiding ? TutorialChest : LevelManager.Instance.BornBox()));
        FlyTo(MainView.Instance.boxBtn, from => AnimationManager.Instance.AddBoxAnimation(from, () =>
        {
            chest.Pay();
            MainView.Instance.InitBoxText();
            if (isGuiding)
                EventDispatcher.Dispatch("OnGetBoxUI");
        }));
    }
}
