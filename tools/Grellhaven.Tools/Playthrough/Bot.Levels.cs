/*
 * Buys at most one level or skill a call, so that the next round of chores compares prices again.
 * Both chores answer false at once for a player who does not buy levels. Upgrades go through Buy,
 * which ends the diary's lull only after the tap has succeeded, while opening a new skill is a
 * plain tap.
 */
namespace Grellhaven.Tools.Playthrough;

// Spending coins and skill points.
public sealed partial class Bot
{
    /// <summary>The pub's first two skills cut the coin prices, and are kept so many levels ahead of the others.</summary>
    const int CoinSkills = 2, CoinSkillLead = 8;

    static PubManager Pub => PubManager.Instance;

    static CoinCompany LevelPrice(TableTeam member)
    {
        var price = Unit2String.String2CoinAndUnit(Gang.GetCoin(member.quality, member.expendGoldValue, member.Unit));
        return Wallet.TeamUpCoin(price.value, price.company);
    }

    /// <summary>Buys the cheapest level that the leader or a deployed member can have.</summary>
    bool BuyLevel()
    {
        if (!player.BuysLevels)
            return false;
        // Members at the leader's level or above are left out. With none left, MinBy gives null
        // and only the leader remains.
        var pupil = TendsGang ? Deployed.Where(member => member.teamLv < Data.LeadLv).MinBy(member => Amounts.Of(LevelPrice(member))) : null;
        var leaderPrice = Wallet.LeadUpCoin(Wallet.LeadRow.currencyCount, Wallet.LeadRow.currencyUnit);
        bool canLeaderRise = Data.LeadLv < Wallet.tableLeads.Count;

        // Amounts.Of makes prices in different units comparable. If the member is cheaper but
        // still too dear, the method answers false and does not try the leader, who costs at least
        // as much. On a tie the leader goes first.
        if (pupil is not null && LevelPrice(pupil) is var price && (!canLeaderRise || Amounts.Of(price) < Amounts.Of(leaderPrice)))
            return Wallet.CanCoinBuy(price.value, price.company) && RowOf(pupil) is { } row && Buy(row.upgradeBtn);
        return canLeaderRise && Wallet.CanCoinBuy(leaderPrice.value, leaderPrice.company) && OpenTab(Panel.leadBtn, Panel.upgradeBtn) && Buy(Panel.upgradeBtn);
    }

    bool LearnSkill()
    {
        if (!player.BuysLevels || Data.PubUnLock == 0)
            return false;
        var skills = Enumerable.Range(1, PubManager.Skills);
        // Skills count from 1, so a default of 0 means that none is ready. Skill 2 has its shadow
        // at index 0.
        if (skills.FirstOrDefault(skill => Pub.Lv(skill) == 0 && Pub.CanUnLock(skill - 1)) is > 0 and var ready)
            return hands.Tap(Panel.pubBtn) && hands.Tap(Main.pubView!.shadows[ready - 2]);

        // A coin skill at level 9 sorts as 1, ahead of another at level 2. At level 11 it sorts as
        // 3 and has to wait.
        int next = skills.Where(skill => Pub.Lv(skill) > 0 && !Pub.Max(skill)).OrderBy(skill => Pub.Lv(skill) - (skill <= CoinSkills ? CoinSkillLead : 0)).FirstOrDefault();
        return Pub.CanAfford(next) && hands.Tap(Panel.pubBtn) && hands.Tap(Main.pubView!.skillsBtn[next - 1]) && Buy(Main.skillView!.upGradeBtn);
    }
}
