/*
 * Checks the pub's skills: what a level costs, what unlocks the next skill, which values apply,
 * and when the glows and the red dot light up. Launch replaces the skill tables with numbers that
 * follow a simple formula and opens the pub, and the tests tap its view and compare it with Data
 * and PubManager. The arguments after points are the saved levels, from the first skill on.
 */
namespace Grellhaven.Tests;

public class PubTests
{
    static PubManager Pub => PubManager.Instance;

    [Fact]
    public void A_skill_costs_its_current_row_and_rises_until_the_points_or_the_levels_run_out()
    {
        using var game = Launch(Saves.Pub(points: 4, 1, 1));
        var pub = game.Main.pubView!;
        game.Tap(pub.skillsBtn[0]).Wait(0.3f);
        var popup = game.Main.skillView!;

        game.Tap(popup.upGradeBtn.Node).Tap(popup.upGradeBtn.Node);
        // Going from level 1 to 2 costs 1 and from 2 to 3 costs 2, which leaves 1 of the 4 points.
        // Level 3 is the last row, so the maximum mark replaces the button.
        Assert.Equal((3, 1, "1", "LV3"), (Data.Skill1Lv, Data.SkillPoint, pub.skillPointText.Text, pub.skillsLv[0].Text));
        Assert.Equal((true, false), (popup.max.Active, popup.upGradeBtn.Node.Active));
        Assert.Contains("31", popup.skillInfo.Text);

        game.Tap(popup.closeBtn).Tap(pub.skillsBtn[1]).Wait(0.3f);
        // The second skill costs 2 at level 1, and only 1 point is left.
        Assert.False(game.CanTap(popup.upGradeBtn.Node));
    }

    [Fact]
    public void A_skill_unlocks_for_free_once_the_one_before_reaches_its_level()
    {
        using var game = Launch(Saves.Pub(points: 0, 2));
        var pub = game.Main.pubView!;

        // Skill 1 at level 2 unlocks skill 2 without any points. Skill 3 needs skill 2 at level 3,
        // so its shadow refuses both before and after that unlocking.
        game.Tap(pub.shadows[1]).Tap(pub.shadows[0]).Tap(pub.shadows[1]);

        Assert.Equal((1, 0), (Data.Skill2Lv, Data.Skill3Lv));
        Assert.True(game.CanTap(pub.skillsBtn[1]));
        Assert.Equal("Needs Mentor at level 3", pub.unLockInfo[1].Text);
    }

    [Fact]
    public void Each_skill_reads_its_own_columns()
    {
        using var game = Launch(Saves.Pub(points: 3, 1, 2, 1, 2, 1));
        var skills = Enumerable.Range(0, 7).ToList();

        // The numbers 0 and 6 lie outside the five skills and must read as 0 rather than fail.
        Assert.Equal([0, 0.11f, 0.22f, 0.13f, 0.24f, 0.15f, 0], skills.Select(Pub.SkillValue));
        Assert.Equal([0, 1, 4, 3, 8, 5, 0], skills.Select(Pub.SkillPoint));
        // Three points pay for the costs of 1 and 3, but not for 4, 8 or 5.
        Assert.Equal([true, false, true, false, false], game.Main.pubView!.effs.Select(glow => glow.Active));
        // Skill 3 at level 1 takes 13% off.
        Assert.Equal(87, LeadManager.Instance.BuyTeamDiamonds(100));

        Assert.True(Pub.HaveCanUpSkill());
        Data.SkillPoint = 0;
        Assert.False(Pub.HaveCanUpSkill());
    }

    [Fact]
    public void A_skill_at_its_top_level_lights_no_red_dot_however_many_points_there_are()
    {
        using var game = Launch(Saves.Pub(points: 9, 3));
        game.Back();

        LeadManager.Instance.AddSkillPoint(1);

        // Skill 1 has no row left to buy, and the others are still at level 0, where points do not
        // raise them.
        Assert.False(Pub.HaveCanUpSkill() || game.Panel.redDot[RedDot.Pub].Active);
    }

    [Fact]
    public void Points_that_land_while_the_pub_is_open_show_in_it_and_light_what_they_afford()
    {
        using var game = Launch(Saves.Pub(points: 0, 1));
        var pub = game.Main.pubView!;
        Assert.False(pub.effs[0].Active);

        // A task's reward, still flying when the pub was opened.
        GetAnimationManager.Instance.GetSkillPintAnimation(game.Main.Node, Owed.Add(Grant.SkillPoints(2)).Pay);
        // The points count once nothing is owed any more; the further 1.1 seconds let the open
        // view catch up.
        game.WaitUntil(() => !Owed.Any, seconds: 3).Wait(1.1f);

        Assert.Equal(("2", true), (pub.skillPointText.Text, pub.effs[0].Active));
    }

    /// <summary>Opens a pub of three levels, where skill k at level n gives 10n + k per cent, costs k × n and is unlocked by level k.</summary>
    static Driver Launch(Action save)
    {
        var game = Driver.Launch(new LaunchOptions
        {
            Save = Saves.Returning + save,
            Setup = () =>
            {
                // Skill k now needs the one before it at level k, whatever the packaged table
                // says.
                TableSkillTypeList.inst.list.ForEach(skill => skill.unlockCondition = skill.skillType);
                TableSkillLevelList.inst.list =
                [
                    .. Enumerable.Range(1, 3).Select(n => new TableSkillLevel
                    {
                        skillLv = n,
                        skill1Value = 10 * n + 1, skill2Value = 10 * n + 2, skill3Value = 10 * n + 3, skill4Value = 10 * n + 4, skill5Value = 10 * n + 5,
                        skill1Cost = n, skill2Cost = 2 * n, skill3Cost = 3 * n, skill4Cost = 4 * n, skill5Cost = 5 * n,
                    }),
                ];
            },
        });
        return game.Tap(game.Panel.pubBtn).Wait(0.3f);
    }
}
