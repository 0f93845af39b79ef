/*
 * Aims the shared burst at the diamond counter; when getDiamondList holds no idle burst,
 * GetAnimationManager makes one by the template key, which must end in the class name.
 */
namespace Grellhaven;

/// <summary>The burst of diamonds.</summary>
public sealed class GetDiamonds : ScreenBurst
{
    public void GetDiamondsAnimation(Node parent, Action? endEvent, Action? eveyOneEndEvent) =>
        Play(parent, MainView.Instance.diamondIcon, MainView.Instance.diamondText, GetAnimationManager.Instance.getDiamondList, endEvent, eveyOneEndEvent);

    [Template("Prefabs/GetDiamonds")]
    static GetDiamonds Build() => Build<GetDiamonds>("icons/diamond");
}
