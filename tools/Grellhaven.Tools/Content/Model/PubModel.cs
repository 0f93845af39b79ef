namespace Grellhaven.Tools.Content;

/// <summary>The five pub skills. Each is named after the regular who teaches it; the name is also its key.</summary>
public static class PubModel
{
    const int TopLevel = 20;
    const int PercentPerLevel = 2;

    /// <summary>The red dot compares the top level's cost too, so that one is out of reach.</summary>
    const int Unaffordable = 999_999;

    static readonly Ramp Cost = new((1, 2), (TopLevel - 1, 28));

    static readonly (string Name, string Subject, int PreviousSkillLevel)[] Regulars =
    [
        ("Trainer", "training", 0),
        ("Mentor", "leader", 4),
        ("Recruiter", "hiring", 5),
        ("Gunsmith", "stars", 6),
        ("Locksmith", "chests", 8),
    ];

    public static IEnumerable<TableSkillType> Skills() => Regulars.Select((skill, i) => new TableSkillType
    {
        skillType = i + 1,
        skillDesc = $"pub.{skill.Subject}",
        unlockCondition = skill.PreviousSkillLevel,
        name = skill.Name,
    });

    public static IEnumerable<TableSkillLevel> Levels() =>
        from level in Enumerable.Range(1, TopLevel)
        let percent = level * PercentPerLevel
        let cost = level < TopLevel ? Cost.Rounded(level) : Unaffordable
        select new TableSkillLevel
        {
            skillLv = level,
            skill1Value = percent,
            skill2Value = percent,
            skill3Value = percent,
            skill4Value = percent,
            skill5Value = percent,
            skill1Cost = cost,
            skill2Cost = cost,
            skill3Cost = cost,
            skill4Cost = cost,
            skill5Cost = cost,
        };
}
