namespace Grellhaven;

/// <summary>One level of the five pub skills, at row level − 1.</summary>
public sealed class TableSkillLevel
{
    public int skillLv;

    /// <summary>Each skill's discount in per cent.</summary>
    public int skill1Value;

    public int skill2Value;
    public int skill3Value;
    public int skill4Value;
    public int skill5Value;

    /// <summary>Skill points from this level to the next.</summary>
    public int skill1Cost;

    public int skill2Cost;
    public int skill3Cost;
    public int skill4Cost;
    public int skill5Cost;
}

public sealed class TableSkillLevelList : Table<TableSkillLevelList, TableSkillLevel>;
