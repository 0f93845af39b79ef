namespace Grellhaven;

/// <summary>The popup of one pub skill.</summary>
public sealed partial class SkillView : UIView
{
    /// <summary>Shows a skill, numbered from 1.</summary>
    public void Init(int index) { } // UNBUILT
}
