namespace Grellhaven.Tests;

/// <summary>What the player has of each kind of prize, to tell what a reel or a wheel has granted.</summary>
sealed record Holdings(string Coins, int Diamonds, string Equipment, string Gang)
{
    public static Holdings Now => new(Data.Coin, Data.Diamonds, string.Join(' ', Pieces), string.Join(' ', TeamManager.Instance.tableTeams.Select(member => $"{member._nameId}/{member.quality}")));

    static IEnumerable<int> Pieces => new[] { EquipmentManager.Instance.coinList, EquipmentManager.Instance.sttackList, EquipmentManager.Instance.speedList }
        .SelectMany(list => list).SelectMany(stack => Enumerable.Repeat(stack.id, stack.count));

    /// <summary>What a player who has no equipment and no gang should have after winning what a slot shows.</summary>
    public Holdings Plus(ItemSlot slot, string amount)
    {
        var picture = slot.Item.Picture;
        int quality = Enumerable.Range(1, 5).First(frame => Picture.Load($"frames/quality-{frame}") == slot.Frame.Picture);
        if (picture == SpriteManager.Instance.diamondSprite)
            return this with { Diamonds = Diamonds + int.Parse(amount) };
        if (picture == SpriteManager.Instance.coinSprite)
        {
            string mantissa = string.Concat(amount.TakeWhile(c => !char.IsLetter(c)));
            return this with { Coins = ComputingUtils.Add(Coins, Unit2String.UnitToString(FloatText.Parse(mantissa), amount[mantissa.Length..])) };
        }
        if (TeamManager.Instance.heads.IndexOf(picture) is >= 0 and var head)
            return this with { Gang = $"{head + 1}/{quality}" };
        int icon = EquipmentManager.Instance.equipList.IndexOf(picture) + 1;
        return this with { Equipment = $"{TableEquipList.inst.list.Single(piece => piece.equip_id == icon && piece.grade == quality).id}" };
    }
}
