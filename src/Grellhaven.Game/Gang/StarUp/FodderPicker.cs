namespace Grellhaven;

/// <summary>Chooses the members to give up for a star: exactly the weight needed, from as few starred members as can be.</summary>
public static class FodderPicker
{
    /// <summary>Orders the candidates by stars, then level, lowest first, and returns those chosen: none when no set has the exact weight.</summary>
    public static List<TableTeam> Pick(List<TableTeam> candidates, int weight)
    {
        ExchangeSort.Ascending(candidates, static member => member.star);
        ExchangeSort.Ascending(candidates, static member => member.star * TeamManager.LevelSpan + member.teamLv);

        int[] held = new int[TeamManager.TopStar + 1], taken = new int[TeamManager.TopStar + 1];
        candidates.ForEach(member => held[member.star]++);
        return Fill(TeamManager.TopStar - 1, weight) ? candidates.FindAll(member => taken[member.star]-- > 0) : [];

        // Bounded by the weight that is still missing, so the size of the gang does not matter.
        bool Fill(int star, int missing)
        {
            if (star == 0)
                return (taken[0] = missing) <= held[0];
            int each = TeamManager.Instance.StarZroe(star);
            for (taken[star] = 0; taken[star] <= held[star] && taken[star] * each <= missing; taken[star]++)
            {
                if (Fill(star - 1, missing - taken[star] * each))
                    return true;
            }
            return false;
        }
    }
}
