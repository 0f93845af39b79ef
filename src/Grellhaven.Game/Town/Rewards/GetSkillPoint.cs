/*
 * Sends ten skill-point icons to their counter, whose text swells at each arrival; the end action
 * runs once, after the last swell has subsided.
 */
namespace Grellhaven;

/// <summary>The burst of skill points.</summary>
public sealed class GetSkillPoint : ScreenBurst
{
    public void GetSkillPointAnimation(Node parent, Action? endEvent, Action? eveyOneEndEvent) =>
        Play(parent, MainView.Instance.skillPointIcom, MainView.Instance.skillPointText, GetAnimationManager.Instance.getSkillPoints, endEvent, eveyOneEndEvent);

    [Template("Prefabs/GetSkillPoint")]
    static GetSkillPoint Build() => Build<GetSkillPoint>("icons/skill-point");
}
