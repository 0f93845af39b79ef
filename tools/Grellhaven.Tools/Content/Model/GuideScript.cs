using static Grellhaven.GuideType;

namespace Grellhaven.Tools.Content;

/// <summary>Writes the rows of one guide. After an interruption a step is done again, unless it is told where to resume.</summary>
sealed class GuideScript
{
    /// <summary>The place after the last step: resuming there ends the guide.</summary>
    public const string End = "end";

    readonly int id;
    readonly List<(TableGuide Row, string? ResumeAt)> steps = [];
    readonly Dictionary<string, int> marks = [];
    (TriggerType Type, string Value1, string Value2) trigger;

    public GuideScript(int id, TriggerType start, int? level = null)
    {
        this.id = id;
        trigger = level is { } place ? (start, Cell.Item(Balance.Region(place)), Cell.Item(Balance.LevelInRegion(place))) : (start, "", "");
    }

    /// <summary>Names the next step, for others to resume at.</summary>
    public GuideScript Mark(string name)
    {
        marks[name] = steps.Count;
        return this;
    }

    /// <summary>Makes the next step wait for an event.</summary>
    public GuideScript On(TriggerType type, string value = "")
    {
        trigger = (type, value, "");
        return this;
    }

    public GuideScript Talk(string text, string? resumeAt = null) => Do(HandleType.Talk, "guide." + text, resumeAt: resumeAt);

    /// <summary>A passing remark on what lies at a place on the canvas.</summary>
    public GuideScript Remark(string text, int x, int y) => Do(HandleType.Talk_Two, "guide." + text, FormattableString.Invariant($"{x},{y},0"));

    public GuideScript Tap<TView>(string path, string? resumeAt = null) where TView : UIView => Do(HandleType.Click, typeof(TView).Name, path, resumeAt);

    public GuideScript Pause(float seconds, string? resumeAt = null) => Do(HandleType.WaitTime, FloatText.General(seconds), resumeAt: resumeAt);

    public GuideScript HoldStreet() => Do(HandleType.BornPeopleTrigger, "0");

    public GuideScript ReleaseStreet() => Do(HandleType.BornPeopleTrigger, "1");

    public GuideScript Call(PeopleType kind) => Do(HandleType.BornPeople, Cell.Item((int)kind));

    /// <summary>Calls a figure and makes the next step wait until it is robbed.</summary>
    public GuideScript Rob(PeopleType kind) => Call(kind).On(TriggerType.RobberyPeople, Cell.Item((int)kind));

    public GuideScript GiveCoins(CoinCompany coins) => Do(HandleType.AddMoney, FloatText.General(coins.value), coins.company);

    /// <summary>The diamonds fly to their counter before the guide goes on. A quit meanwhile pays them, and the guide resumes after them.</summary>
    public GuideScript GiveDiamonds(float diamonds)
    {
        string paid = $"paid {steps.Count}";
        return Do(HandleType.AddDiamonds, FloatText.General(diamonds), resumeAt: paid).Mark(paid);
    }

    public GuideScript Do(HandleType action, string value1 = "", string value2 = "", string? resumeAt = null)
    {
        steps.Add((new TableGuide
        {
            id = id,
            step_id = steps.Count,
            trigger_type = (int)trigger.Type,
            trigger_value1 = trigger.Value1,
            trigger_value2 = trigger.Value2,
            handle_type = (int)action,
            handle_value1 = value1,
            handle_value2 = value2,
        }, resumeAt));
        return On(TriggerType.None);
    }

    public IEnumerable<TableGuide> Rows()
    {
        Mark(End);
        foreach (var (row, resumeAt) in steps)
        {
            row.breakBack = resumeAt is null ? row.step_id : marks[resumeAt];
            yield return row;
        }
    }
}
