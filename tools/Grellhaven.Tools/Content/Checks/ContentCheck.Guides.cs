/*
 * Checks that every guide can start, run and resume after a break without repeating a grant,
 * missing an unlock or leaving the game stopped. Rows with the same id form one guide, and their
 * order in the table is the order of its steps. Most rules go from a row's index to its guide and
 * its step there, then look at the steps before or after it.
 */
using static Grellhaven.GuideType;

namespace Grellhaven.Tools.Content;

public sealed partial class ContentCheck
{
    void CheckGuides()
    {
        var rows = Rows<TableGuide>();
        // Grouping keeps the table's order within a guide, so a position in the list is a step
        // number, counted from 0.
        var guides = rows.GroupBy(row => row.id).ToDictionary(guide => guide.Key, guide => guide.ToList());
        List<TableGuide> GuideOf(int index) => guides[rows[index].id];
        int StepOf(int index) => GuideOf(index).IndexOf(rows[index]);

        Each((TableGuide row) => row.id, "be 1 or more", id => id >= 1);
        Each((TableGuide row) => row.trigger_type, "be a known event, which a first step cannot do without",
            (type, index) => Enum.IsDefined((TriggerType)type) && (type != 0 || StepOf(index) > 0));
        Each((TableGuide row) => row.handle_type, "be a known action", type => Enum.IsDefined((HandleType)type));
        Each((TableGuide row) => row.handle_value1, "suit the action", (_, index) => HasArguments(rows[index]));
        // The last step with the same action decides: earlier ones may stop the street or the
        // fight as long as that one does not. FindLast always finds something, since the step
        // itself is in the guide.
        Each((TableGuide row) => row.handle_value1, "not leave the street or the fight stopped", (_, index) =>
            rows[index] is not { Handle: HandleType.BornPeopleTrigger or HandleType.BossTrigger } step || !GuideOf(index).FindLast(other => other.Handle == step.Handle)!.Stops);

        // breakBack is the step to resume at. With 2 at step 4, steps 2 and 3 run again, so
        // neither may add money or diamonds.
        Each((TableGuide row) => row.breakBack, "not repeat a grant", (resume, index) =>
            resume >= 0 && !GuideOf(index).Take(StepOf(index)).Skip(resume).Any(step => step.Handle is HandleType.AddMoney or HandleType.AddDiamonds));
        // The opposite case: with 5 at step 2, steps 2 to 4 are passed over, the current one
        // included.
        Each((TableGuide row) => row.breakBack, "not skip an unlock", (resume, index) =>
            !GuideOf(index).Take(resume).Skip(StepOf(index)).Any(step => step.Handle is HandleType.UnlockTeam or HandleType.UnlockEquip));
        // A number past the last step finds no step and is allowed.
        Each((TableGuide row) => row.breakBack, "not resume in a dialog, since none is open after a launch", (resume, index) =>
            GuideOf(index).ElementAtOrDefault(resume) is not { Handle: HandleType.Click, handle_value1: not nameof(MainView) });

        // Only first steps are compared, by trigger type and both values together.
        Whole<TableGuide>("start each guide by an event of its own", _ =>
            guides.Values.DistinctBy(steps => (steps[0].trigger_type, steps[0].trigger_value1, steps[0].trigger_value2)).Count() == guides.Count);

        // Only a guide that starts on a level is made up for when it is missed.
        Whole<TableGuide>("open the gang and the equipment in guides that start on a level and that VIP players get too", _ =>
            new[] { HandleType.UnlockTeam, HandleType.UnlockEquip }.All(unlock =>
                rows.Exists(row => row.Handle == unlock && row.id != GuideManager.VipGuide && guides[row.id][0].Trigger == TriggerType.NewLevel)));
    }

    /// <summary>
    /// Tells whether a step's two values can be read by its action. Actions that are not listed
    /// pass with any values. The three numbers of Talk_Two may be negative, so the minus is removed
    /// before each is parsed: "-120,40,0" passes, while "120,40" is one short.
    /// </summary>
    static bool HasArguments(TableGuide step) => step.Handle switch
    {
        HandleType.Click => GuideExtendsWrap.IsGuideWindow(step.handle_value1) && step.handle_value2 != "",
        HandleType.BornPeople => Parts(step.handle_value1) is [var kind] && Enum.IsDefined((PeopleType)kind),
        HandleType.WaitTime or HandleType.AddDiamonds => Parts(step.handle_value1) is [> 0],
        HandleType.AddMoney => IsAmount((GuideHandler.Number(step.handle_value1), step.handle_value2)),
        HandleType.Talk_Two => step.handle_value2.Split(',') is { Length: 3 } place && place.All(part => Parts(part.TrimStart('-')).Length == 1),
        _ => true,
    };
}
