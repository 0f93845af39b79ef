/*
 * Damages one row of the guide table at a time and expects the content check to name the broken
 * rule. The phrase in the test data both picks the damage and must appear in a fault that starts
 * with TableGuide. The edits reach the check because Rows hands out the very rows that Faults
 * examines.
 */
using Grellhaven.Tools.Content;
using static Grellhaven.GuideType;

namespace Grellhaven.Tests;

public sealed class GuideContentTests
{
    [Theory]
    [InlineData("not repeat a grant")]
    [InlineData("not skip an unlock")]
    [InlineData("not resume in a dialog")]
    [InlineData("not leave the street or the fight stopped")]
    [InlineData("open the gang and the equipment")]
    [InlineData("name, in every language, the diamonds")]
    public void The_content_check_refuses_a_guide_that_would_trap_or_overpay(string rule)
    {
        var check = new ContentCheck(Path.Combine(Repository.Assets.Folder, "content"));
        var rows = check.Rows<TableGuide>();
        var unlock = rows.Find(row => row.Handle == HandleType.UnlockTeam)!;
        var inDialog = rows.Find(row => row.handle_value1 == nameof(TeamEmployView))!;

        // The phrase about the stopped street or fight takes the last arm, as would a new phrase
        // added without its own.
        Action damage = rule switch
        {
            "not repeat a grant" => () => unlock.breakBack = 0,
            "not skip an unlock" => () => inDialog.breakBack = unlock.step_id + 1,
            "not resume in a dialog" => () => inDialog.breakBack = inDialog.step_id,
            "open the gang and the equipment" => () => unlock.handle_type = (int)HandleType.None,
            "name, in every language, the diamonds" => () => rows.FindLast(row => row.Handle == HandleType.AddDiamonds)!.handle_value1 = "15",
            _ => () => rows.FindLast(row => row.Handle == HandleType.BornPeopleTrigger)!.handle_value1 = "0",
        };
        damage();

        Assert.Contains(check.Faults(), fault => fault.StartsWith(nameof(TableGuide), StringComparison.Ordinal) && fault.Contains(rule));
    }
}
