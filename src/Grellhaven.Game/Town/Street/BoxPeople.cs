namespace Grellhaven;

/// <summary>A rider who carries a chest.</summary>
public sealed class BoxPeople : People
{
    static readonly Box TutorialChest = new(2, 1);

    public override void DropReward()
    {
        base.DropReward();
        if (!LeadManager.Instance.IsMaxBox())
            FlyTo(MainView.Instance.boxBtn, from => AnimationManager.Instance.AddBoxAnimation(from, Land));
    }

    static void Land()
    {
        bool isGuiding = GuideManager.Instance.IsGuiding;
        var (id, quality) = isGuiding ? TutorialChest : LevelManager.Instance.BornBox();

        // A level whose chances fall short of the roll draws no chest.
        float sale = id > 0 ? BoxManager.Instance.AddBox(id, quality) : 0;
        if (sale > 0)
            LeadManager.Instance.AddDiamond(sale, false);
        MainView.Instance.InitBoxText();
        if (isGuiding)
            EventDispatcher.Dispatch("OnGetBoxUI");
    }
}
