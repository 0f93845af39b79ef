namespace Grellhaven;

/// <summary>The five pub skills, numbered from 1, each of which lowers one price.</summary>
public sealed partial class PubManager : SingerComponent<PubManager>
{
    /// <summary>A learnt skill's discount as a fraction.</summary>
    public float SkillValue(int index) => 0; // UNBUILT

    /// <summary>Whether the skill points would pay for some skill's next level.</summary>
    public bool HaveCanUpSkill() => false; // UNBUILT
}
