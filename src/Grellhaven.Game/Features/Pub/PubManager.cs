namespace Grellhaven;

/// <summary>The five pub skills, numbered from 1, each of which lowers one price. Any other number yields 0 or an empty text.</summary>
public sealed class PubManager : SingerComponent<PubManager>
{
    public const int Skills = 5;

    static readonly string[] LevelKeys = [nameof(Data.Skill1Lv), nameof(Data.Skill2Lv), nameof(Data.Skill3Lv), nameof(Data.Skill4Lv), nameof(Data.Skill5Lv)];

    static List<TableSkillLevel> Levels => TableSkillLevelList.inst.list;

    /// <summary>The skill's level; 0 until it is learnt.</summary>
    public int Lv(int index) => IsSkill(index) ? World.Current.Store.GetInt(LevelKeys[index - 1], 0) : 0;

    /// <summary>Raises a skill by one level, or learns it. The price is the caller's to take.</summary>
    public void UpLv(int index)
    {
        if (IsSkill(index))
            World.Current.Store.SetInt(LevelKeys[index - 1], Lv(index) + 1);
        MainView.Instance.pubView.Alive()?.SetUnLockUI();
    }

    /// <summary>Whether a skill is high enough to unlock the next one.</summary>
    public bool CanUnLock(int index) => index is >= 1 and < Skills && Lv(index) >= UnlockLevel(index + 1);

    /// <summary>The level that the skill before this one must reach.</summary>
    public int UnlockLevel(int index) => Type(index)?.unlockCondition ?? 0;

    /// <summary>The skill's name, which is also its language key.</summary>
    public string Name(int index) => Type(index)?.name ?? "";

    /// <summary>A learnt skill's discount as a fraction.</summary>
    public float SkillValue(int index) => Percent(index) / 100f;

    /// <summary>The discount of the next level, in per cent.</summary>
    public int NextSkillValue(int index) => At(index, Lv(index) + 1).Percent;

    /// <summary>What a learnt skill's next level costs.</summary>
    public int SkillPoint(int index) => At(index, Lv(index)).Cost;

    public bool Max(int index) => Lv(index) == Levels.Count;

    /// <summary>The effect now and at the next level.</summary>
    public string SkillInfo(int index) => Type(index) is { } type ? LanguageManager.inst.Format(type.skillDesc, Percent(index), NextSkillValue(index)) : "";

    /// <summary>The effect at the top level.</summary>
    public string SkillMaxInfo(int index) => Type(index) is { } type ? LanguageManager.inst.Format(type.skillDesc + "1", Percent(index)) : "";

    /// <summary>Whether the skill points cover the next level of some learnt skill. One at its top level has none to offer.</summary>
    public bool HaveCanUpSkill() => Enumerable.Range(1, Skills).Any(index => CanAfford(index) && !Max(index) && (index > 1 || Data.PubUnLock == 1));

    /// <summary>Whether the skill is learnt and the skill points cover its cost.</summary>
    public bool CanAfford(int index) => Lv(index) > 0 && LeadManager.Instance.EnoughSkillPoint(SkillPoint(index));

    int Percent(int index) => At(index, Lv(index)).Percent;

    static bool IsSkill(int index) => index is >= 1 and <= Skills;

    static TableSkillType? Type(int index) => IsSkill(index) ? TableSkillTypeList.inst.list[index - 1] : null;

    static (int Percent, int Cost) At(int index, int level) => Levels.ElementAtOrDefault(level - 1) is not { } row ? default : index switch
    {
        1 => (row.skill1Value, row.skill1Cost),
        2 => (row.skill2Value, row.skill2Cost),
        3 => (row.skill3Value, row.skill3Cost),
        4 => (row.skill4Value, row.skill4Cost),
        5 => (row.skill5Value, row.skill5Cost),
        _ => default,
    };
}
