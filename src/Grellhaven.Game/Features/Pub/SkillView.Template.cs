namespace Grellhaven;

public sealed partial class SkillView
{
    [Template("View/SkillView")]
    static SkillView Build() => Unbuilt.Dialog<SkillView>(); // UNBUILT
}
