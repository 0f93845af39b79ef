namespace Grellhaven;

/// <summary>One prize of the victory chest's reel or of the police wheel.</summary>
public sealed record Prize(RewardType Kind)
{
    public RewardQualityType Quality { get; init; } = RewardQualityType.WhiteQuality;

    /// <summary>The row of a piece of equipment or the name id of a gunman; -1 for money.</summary>
    public int Id { get; init; } = -1;

    /// <summary>The picture of a piece of equipment, from 1.</summary>
    public int EquipId { get; init; }

    public int TeamType { get; init; }

    /// <summary>Diamonds, the mantissa of coins, or 1.</summary>
    public float Count { get; init; } = 1;

    public string Unit { get; init; } = "";

    /// <summary>Whether <see cref="Count"/> already holds the wallet's multipliers.</summary>
    public bool IsMultiplied { get; init; }

    public bool IsCoins => Kind is RewardType.TimeReward or RewardType.TimeCoin;
    public bool IsDiamonds => Kind is RewardType.DiamondsReward or RewardType.Diamonds;
    public bool IsItem => Kind is RewardType.EquipmentReward or RewardType.TeamReward;

    public Picture? Picture => Kind switch
    {
        _ when IsCoins => SpriteManager.Instance.coinSprite,
        _ when IsDiamonds => SpriteManager.Instance.diamondSprite,
        RewardType.EquipmentReward => EquipmentManager.Instance.equipList[EquipId - 1],
        RewardType.TeamReward => TeamManager.Instance.heads[Id - 1],
        RewardType.NoAds => SpriteManager.Instance.adsSprite,
        RewardType.VIP => SpriteManager.Instance.vipSprite,
        _ => null,
    };

    /// <summary>The piece in a row of the equipment table, counted from 1.</summary>
    public static Prize Equipment(int row)
    {
        var piece = TableEquipList.inst.list[row - 1];
        return new(RewardType.EquipmentReward) { Id = piece.id, EquipId = piece.equip_id, Quality = (RewardQualityType)piece.grade };
    }

    /// <summary>Draws one of the pieces that a chest holds.</summary>
    public static Prize FromChest(Box chest)
    {
        var pieces = StringUtils.StringSplitValue(TableBoxChancesList.inst.list[chest.id - 1].probability, ',', '_');
        float roll = Rng.Range(0f, 1f);
        return Equipment(StringUtils.IntAt(pieces.Find(piece => StringUtils.FloatAt(piece, 1) >= roll) ?? pieces[^1], 0));
    }

    /// <summary>Draws one of the gunmen of a quality.</summary>
    public static Prize Gunman(RewardQualityType quality)
    {
        int[] typeAndId = LevelManager.Instance.GetTeamTypeAndId(quality);
        return new(RewardType.TeamReward) { Quality = quality, TeamType = typeAndId[0], Id = typeAndId[1] };
    }

    public void ShowIn(ItemSlot slot) => slot.Show(Picture, IsItem ? (int)Quality : 0);

    /// <summary>Makes the prize the player's, whatever happens from now on. The returned action hands it over: money at the end of its burst, the rest at once.</summary>
    public Action Promise()
    {
        if (ToGrant() is not { } grant)
            return () => { };
        var debt = Owed.Add(grant);
        return () =>
        {
            if (IsCoins)
                GetAnimationManager.Instance.GetCoinAnimation(MainView.Instance.Node, debt.Pay);
            else if (IsDiamonds)
                GetAnimationManager.Instance.GetDiamondAnimation(MainView.Instance.Node, debt.Pay);
            else
                debt.Pay();
            if (IsItem)
                LeadPanel.Instance?.SetData(false);
        };
    }

    /// <summary>What the prize gives; none for a kind that is only shown.</summary>
    Grant? ToGrant() => Kind switch
    {
        _ when IsCoins => Grant.Coins(Count, Unit, IsMultiplied),
        _ when IsDiamonds => Grant.Diamonds(Count, IsMultiplied),
        RewardType.EquipmentReward => Grant.Piece(Id),
        RewardType.TeamReward => Grant.Gunman(TeamType, (int)Quality, Id),
        _ => null,
    };
}
