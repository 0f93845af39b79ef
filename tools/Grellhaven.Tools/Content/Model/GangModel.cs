namespace Grellhaven.Tools.Content;

/// <summary>Gang members: their levels, qualities, stars and skills.</summary>
public static class GangModel
{
    const int TopStar = 5;
    const int Marksman = 0;
    const int Rider = 1;

    /// <summary>A white member without stars, beside a leader of the same level.</summary>
    const double AttackShare = 0.5;
    const double PriceShare = 0.35;

    const float RiderAttack = 0.9f;
    const float Speed = 20;
    const double AttackPerStar = 1.3;

    /// <summary>Per cent of star-ups that bring the offer of a video, and what is left of the price after it.</summary>
    const int OfferChance = 30;
    static readonly string Offers = Cell.Items(Cell.Item(0.5, 0.5), Cell.Item(0.25, 0.375), Cell.Item(0, 0.125));

    static readonly (double Attack, float Price, int Hire, int Dismiss, int FirstStar)[] ByQuality =
    [
        (1.0, 1.0f, 5, 1, 10),
        (1.5, 1.1f, 8, 2, 15),
        (2.2, 1.2f, 14, 3, 20),
        (3.2, 1.35f, 22, 5, 30),
        (4.6, 1.5f, 35, 8, 40),
    ];

    /// <summary>The level that each star needs. The fifth waits for the fourth region.</summary>
    static readonly int[] StarLevels = [10, 40, 90, 170, 280];

    static readonly int[] StarPriceFactors = [1, 2, 3, 5, 8];

    public static IEnumerable<TableTeam> Levels() =>
        from kind in new[] { Marksman, Rider }
        from level in Enumerable.Range(1, Balance.LeaderLevels)
        let attack = Cell.Fine(AttackShare * Balance.Attack(level))
        let price = Cell.Fine(PriceShare * LeaderModel.Price(level))
        select new TableTeam
        {
            teamLv = level,
            teamType = kind,
            teamTypevalue = kind == Rider ? RiderAttack : 1,
            quality = 1,
            teamAttack = attack.value,
            unit = attack.company,
            expendGoldValue = price.value,
            Unit = price.company,
            teamSpeed = Speed,
        };

    public static IEnumerable<TableTeamQuality> Qualities() =>
        ByQuality.Select((values, i) => new TableTeamQuality { quality = i + 1, coefficient = values.Price });

    /// <summary>Stars run fastest: the weight of a member given up for a star is read from the first rows by position.</summary>
    public static IEnumerable<TableTeamAttributes> Attributes() =>
        from kind in new[] { Marksman, Rider }
        from quality in Enumerable.Range(1, ByQuality.Length)
        from star in Enumerable.Range(0, TopStar + 1)
        select Attributes(kind, quality, star);

    static TableTeamAttributes Attributes(int kind, int quality, int star)
    {
        var values = ByQuality[quality - 1];
        var step = Math.Min(star, TopStar - 1);
        var (bonus, text, percent) = kind == Rider
            ? (LootModel.SpeedBonus, "gang.skill.speed", 20 * (quality + star))
            : (LootModel.AttackBonus, "gang.skill.attack", 5 * (1 + star));
        return new TableTeamAttributes
        {
            teamType = kind,
            quality = quality,
            star = star,
            starValue = (float)Math.Round(values.Attack * Math.Pow(AttackPerStar, star), 2),
            expendGoldType = (int)RewardType.Diamonds,
            expendGoldValue = values.FirstStar * StarPriceFactors[step],

            // 1, 2, 4, 8, 16: a star costs the member's own weight, and any lighter members can make that up exactly.
            expendTeam = 1 << step,
            expendTeamCount = StarLevels[step],
            attType_skillValue = Cell.Item(bonus, percent / 100m),
            skillDescribe = text,
            skillNextDescribe = text,
            skillDisplayValue = percent,
            hireType = (int)RewardType.Diamonds,
            hire = values.Hire,
            disMissType = (int)RewardType.Diamonds,
            disMiss = values.Dismiss << star,
            starUpPro = OfferChance,
            discount_pro = Offers,
        };
    }
}
