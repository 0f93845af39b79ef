namespace Grellhaven;

/// <summary>One pub skill, at row skill − 1.</summary>
public sealed class TableSkillType
{
    public int skillType;

    /// <summary>The key of the effect's text; followed by "1", of its text at the top level.</summary>
    public string skillDesc = "";

    /// <summary>The level that the skill before it must reach.</summary>
    public int unlockCondition;

    public string name = "";
}

public sealed class TableSkillTypeList : Table<TableSkillTypeList, TableSkillType>;
