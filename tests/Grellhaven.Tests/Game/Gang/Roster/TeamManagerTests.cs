/*
 * Checks the team manager's ordering, its attack and speed sums and its handling of recruits.
 * Sorting is compared with Exchange, a plain reference that the star-up tests use as well. The
 * attack test replaces two tables with tiny ones so that results can be worked out by hand, while
 * the others use a launched game.
 */
namespace Grellhaven.Tests;

public class TeamManagerTests
{
    static TeamManager Gang => TeamManager.Instance;

    /// <summary>One exchange pass, written the slow and plain way.</summary>
    internal static void Exchange(List<TableTeam> list, Func<TableTeam, TableTeam, bool> swap)
    {
        // A swap puts a new member at i in the middle of the inner loop, and later comparisons use
        // that one. Members that compare equal can therefore change places, so a stable sort would
        // not give the same order.
        for (int i = 0; i < list.Count - 1; i++)
        {
            for (int j = i + 1; j < list.Count; j++)
            {
                if (swap(list[i], list[j]))
                    (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    [InlineData(1000)]
    public void Sorting_leaves_even_equal_members_where_plain_exchange_passes_would(int size)
    {
        using var game = Driver.Launch((() => Data.LeadLv = 6) + Saves.Crowd(size));
        // Copies the undeployed members before the roster is opened, because opening it sorts the
        // game's own list. The passes must run in this order: quality, then star within a quality,
        // then level within both, highest first.
        var expected = Gang.tableTeams.FindAll(member => member.upper == 0);
        Exchange(expected, (a, b) => a.quality < b.quality);
        Exchange(expected, (a, b) => a.quality == b.quality && a.star < b.star);
        Exchange(expected, (a, b) => a.quality == b.quality && a.star == b.star && a.teamLv < b.teamLv);
        // The one deployed member stands first whatever its rank.
        expected.Insert(0, Gang.tableTeams.Single(member => member.upper == 1));

        game.OpenRoster();

        Assert.Equal(expected, Gang.tableTeams);
        Assert.Equal($"LV.{expected[^1].teamLv}", game.RosterRow(size - 1).card.lv.Text);
    }

    [Fact]
    public void Attack_and_speed_follow_the_level_the_type_the_star_and_the_skill()
    {
        using var game = Driver.Bare();
        TableTeamList.inst.list =
        [
            new() { teamLv = 1, teamAttack = 10, teamTypevalue = 1, teamSpeed = 20 }, new() { teamLv = 2, teamAttack = 987.6f, unit = "K", teamTypevalue = 1 },
            new() { teamLv = 1, teamTypevalue = 0.5f }, new() { teamLv = 2, teamTypevalue = 0.25f },
        ];
        TableTeamAttributesList.inst.list =
        [
            new() { quality = 1, starValue = 1 },
            new() { quality = 2, star = 1, starValue = 9 },
            new() { quality = 2, star = 1, starValue = 2, attType_skillValue = "4_0.5" },
            new() { quality = 2, star = 1, teamType = 1, starValue = 4, attType_skillValue = "6_0.25" },
        ];
        Assert.Equal(("0", 0), (Gang.Aggressivity(), Gang.SpeedPercentage()));
        // 987.6K × 2 for the star × 1.5 for the skill is 2962.8K, which is cut to 2.9 million. The
        // later of the two rows for this quality, star and type counts; the earlier one would
        // bring in a factor of 9.
        Assert.Equal("2900000", Gang.Aggressivity(2, 1, 2, 0, false));
        // For type 1 the factors are 0.25 and 4, which cancel out, and the skill numbered 6 does
        // not raise attack.
        Assert.Equal("987600", Gang.Aggressivity(2, 1, 2, 1, false));
        // No attribute row matches quality 5, so the plain attack remains.
        Assert.Equal("10", Gang.Aggressivity(1, 4, 5, 0, false));

        Gang.tableTeams = [Saves.Member(5, level: 2, star: 1, deployed: true), Saves.Member(6, star: 1, deployed: true), Saves.Member(1)];

        // Gunman 6 adds 10 × 0.5 × 4 = 20 attack; the undeployed member adds nothing.
        Assert.Equal(("2900020", 45), (Gang.Aggressivity(), Gang.SpeedPercentage()));
    }

    [Fact]
    public void Recruits_stack_are_sold_by_the_switch_and_are_refused_at_the_cap_before_that()
    {
        using var game = Driver.Launch();
        LeadManager.Instance.LeadRow.ui_teamCount = 4;
        Gang.sellList[3] = true;

        float[] answers = [Add(6, 2), Add(6, 2), Add(13, 4), Add(6, 3), Add(1, 1), Add(13, 4), Add(6, 2)];

        // The third arrival is sold and takes no room, so the fifth fills the cap of four. After
        // that both the switched-on quality 4 and a recruit whose stack already exists are refused
        // with -1.
        Assert.Equal([0, 0, Gang.DisMiss(4, 0), 0, 0, -1, -1], answers);
        Assert.Equal([(6, 3, 1), (6, 2, 2), (1, 1, 1)], Gang.UIteam(0).Select(stack => (stack.id, stack.quality, stack.count)));
        // Removing from a missing stack returns 0 and does not run the callback.
        Assert.Equal(0, Gang.RemoveUITeam(7, 2, 1, () => Assert.Fail("There is no such stack.")));
        Assert.Equal(2 * Gang.DisMiss(2, 0), Gang.RemoveUITeam(6, 2, 2, null));
        Assert.Empty(Gang.UIteam(2));

        static float Add(int id, int quality) => Gang.AddUITeam(id, quality, 1);
    }
}
