/*
 * Checks which buttons of the leader panel respond, which page they open and when their red dots
 * go out. The tests set unlock flags in the save, tap the panel's buttons and read the page, the
 * dots or the opened views. OpenPage supplies the current page for the tests on locked buttons;
 * the others look at the panel and the open views directly.
 */
namespace Grellhaven.Tests;

public class LeaderTabsTests
{
    /// <summary>
    /// Also asserts that exactly one page is active, so two pages shown together fail here.
    /// </summary>
    static int OpenPage(Driver game) => Assert.Single(game.Panel.selectionViewList.Index(), page => page.Item.Active).Index;

    [Fact]
    public void Locked_buttons_do_nothing_until_their_burst()
    {
        using var game = Driver.Launch(() => Data.TeamUnLock = Data.EquipUnLock = Data.TaskUnLock = Data.PropUnLock = Data.PubUnLock = 0);
        var panel = game.Panel;

        foreach (var button in new[] { panel.teamBtn, panel.equipmentBtn, panel.eauipmentBtn, panel.pubBtn, panel.buffBtn })
            game.TapAt(Driver.PlaceOf(button));
        Assert.Equal(0, OpenPage(game));
        Assert.Empty(game.OpenViews);

        // Raises the first unlock by hand; the gang button must respond afterwards.
        DelegateManager.onUnLock1.Raise(0);
        game.Tap(panel.teamBtn);
        Assert.Equal((1, "Gang"), (OpenPage(game), panel.titleText.Text));
    }

    [Fact]
    public void A_level_up_opens_what_has_been_earned_and_only_once()
    {
        using var game = Driver.Launch(() =>
        {
            // Clears the flags so that the level-ups have something to open.
            Data.TeamUnLock = Data.TaskUnLock = Data.PropUnLock = Data.PubUnLock = Data.Skill1Lv = 0;
            (Data.LevelCount, Data.Coin) = (40, "1000000000");
        });
        var panel = game.Panel;

        // Levels up twice, with time for the bursts between, to show that the second level does
        // not raise the skill again or replay them.
        game.Tap(panel.upgradeBtn.Node).Wait(1.2f).Tap(panel.upgradeBtn.Node);

        Assert.Equal((1, 1), (Data.Skill1Lv, Data.NewTaskLock));
        Assert.All([panel.buffBtn, panel.eauipmentBtn, panel.pubBtn], button => Assert.True(game.CanTap(button)));
        // The gang button was cleared too but stays locked, so a leader level is not what opens
        // it.
        Assert.False(game.CanTap(panel.teamBtn));
        Assert.True(panel.redDot[RedDot.Achievements].Active && panel.standby.IsLive);
        Assert.DoesNotContain(panel.effList, burst => burst.IsLive);
    }

    [Fact]
    public void The_equipment_tab_remembers_its_list_and_puts_out_only_the_dots_that_were_seen()
    {
        using var game = Driver.Launch(Saves.PanelUnlocked + Saves.Equipment((6, 1)));
        var panel = game.Panel;
        panel.ShowRedDot(RedDot.Equipment);
        for (int list = 0; list < 3; list++)
            panel.SetEquipRedDot(list);

        game.Tap(panel.equipmentBtn);
        Assert.False(panel.tips.ActiveInScene || panel.redDot[RedDot.Equipment].Active);
        Assert.Single(panel.equipmentDl1.Shown<EquipmentItem>());

        // Leaves from the third list and returns to it. Its dot and the first one are out because
        // those lists were shown; the middle list was not, so its dot stays.
        game.Tap(panel.btnList[2]).Tap(panel.leadBtn).Tap(panel.equipmentBtn);
        Assert.True(panel.tips.ActiveInScene && panel.equipmentDl3.IsLive);
        Assert.Equal([false, true, false], panel.redDotList.Select(dot => dot.Active));

        // Piece 11 belongs in the third list, so the hint for an empty list must go once the panel
        // is refreshed.
        EquipmentManager.Instance.AddEquipment(11);
        panel.SetData(false);
        Assert.False(panel.tips.ActiveInScene);
    }

    [Theory]
    [InlineData(false, "At leader level")]
    [InlineData(true, "largest size")]
    public void The_info_button_tells_when_the_gang_grows(bool atTop, string text)
    {
        // The last level in the table has no larger gang to announce, so the message differs
        // there.
        using var game = Driver.Launch(Saves.PanelUnlocked + (() => Data.LeadLv = atTop ? TableLeadList.inst.list.Count : 1));

        game.Tap(game.Panel.teamBtn).Tap(game.Panel.infoBtn);

        Assert.Contains(text, game.Main.tipsView!.text.Text);
    }

    [Fact]
    public void The_pub_and_map_buttons_open_their_views()
    {
        using var game = Driver.Launch(Saves.PanelUnlocked);
        game.Panel.ShowRedDot(RedDot.Pub);

        game.Tap(game.Panel.pubBtn);
        Assert.IsType<PubView>(Assert.Single(game.OpenViews)).Hide();
        game.Frames(1).Tap(game.Panel.mapBtn);

        Assert.IsType<BigMapView>(Assert.Single(game.OpenViews));
        Assert.False(game.Panel.redDot[RedDot.Pub].Active || game.Panel.pubBtnBg.Active || game.Panel.mapBtnBg.Active);
    }
}
