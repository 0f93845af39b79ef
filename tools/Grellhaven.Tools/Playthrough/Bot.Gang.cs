namespace Grellhaven.Tools.Playthrough;

// Who rides with the leader, and who gets the next star.
public sealed partial class Bot
{
    /// <summary>A better quality counts for more than its attack today, since stars will follow.</summary>
    const double PromisePerQuality = 1.3;

    /// <summary>A newcomer starts on level 1, so only a clear gain is worth the change.</summary>
    const double GainWorthAChange = 1.1;

    bool TendsGang => player.BuildsGang && Data.TeamUnLock == 1;

    static IEnumerable<TableTeam> Deployed => Gang.tableTeams.Where(member => member.upper == 1);
    static IEnumerable<TableTeam> Resting => Gang.tableTeams.Where(member => member.upper != 1);
    static bool HasFreePlace => Gang.UpCount() < Wallet.TeamUpperLimit();

    static double Worth(int quality, int star) => Gang.GetTableTeamAttributes(0, quality, star)!.starValue * Math.Pow(PromisePerQuality, quality);

    static double Worth(TableTeam member) => Worth(member.quality, member.star);

    static bool EarnsAPlace(double worth) => HasFreePlace || worth > GainWorthAChange * Deployed.Min(Worth);

    /// <summary>Whether gunmen of a quality can ever become a star of someone who is deployed.</summary>
    static bool IsFodder(int quality) => Deployed.Any(member => member.quality == quality && member.star < TeamManager.TopStar);

    /// <summary>The member for whom the fodder of a quality is kept: the gang's best if the level allows a star, else the one with the fewest.</summary>
    static TableTeam? NextForAStar(int quality)
    {
        var best = Deployed.MaxBy(Worth);
        return Deployed.Where(member => member.quality == quality && Gang.CanUpStar(member.teamLv, quality, member.star)).MinBy(member => member == best ? -1 : member.star);
    }

    static int MissingFodder(TableTeam member) => Gang.ExpendTeamCount(member.quality, member.star) - Gang.OtherStar(Gang.TeamId(member));

    TeamItem? RowOf(TableTeam member) => OpenTab(Panel.teamBtn, Panel.teamDl) ? hands.ScrollTo<TeamItem>(Panel.teamDl, Gang.TeamId(member)) : null;

    /// <summary>Fills a free place with the best who is resting, or frees the weakest member's for them.</summary>
    bool ArrangeGang() => TendsGang && Resting.MaxBy(Worth) is { } best && EarnsAPlace(Worth(best))
        && RowOf(HasFreePlace ? best : Deployed.MinBy(Worth)!) is { } row && hands.Tap(row.choiceBtn);

    TeamStarView? OpenMember(TableTeam member) => RowOf(member) is { } row && hands.Tap(row.pardlowBtn) ? UICanvas.Instance.starView : null;

    bool StarUp(TableTeam member)
    {
        if (OpenMember(member) is not { } dialog || (Data.AutoSelect == 0 && !hands.Tap(dialog.selectBtn)))
            return false;

        // The switch picks only an exact weight; anything else is picked by hand.
        for (int row = 0; !dialog.Full() && row < dialog.m_List.Count; row++)
        {
            if (hands.ScrollTo<TeamStarItem>(dialog.tramStarD, row) is not { } cell || !hands.Tap(cell.Node))
                return false;
        }
        return Buy(dialog.upgradeBtn);
    }
}
