namespace Grellhaven;

/// <summary>The chests that the player holds.</summary>
public sealed class BoxManager : SingerComponent<BoxManager>
{
    /// <summary>The most kinds of piece that one kind of chest may hold; the screens have room for no more.</summary>
    public const int PiecesPerChest = 3;

    public readonly List<UIBox> uIBoxes = [];

    /// <summary>The chest pictures, by quality less 1.</summary>
    public readonly List<Picture?> boxs = [];

    /// <summary>The auto-sell switches, by quality less 1.</summary>
    public readonly List<bool> sellList = [];

    /// <summary>The chest dialog's tab: 0 for all qualities, else one of them.</summary>
    public int uiBoxistId;

    protected override void Awake() =>
        boxs.AddRange(Enumerable.Range(1, 5).Select(quality => SpriteManager.Load($"BoxUI/ui_common_icon_box0{quality}")));

    public void Save() => Data.Box = Json.Write(new BoxInfo { uIBoxes = uIBoxes });

    public void Recovery(BoxInfo info) => uIBoxes.AddRange(info.uIBoxes);

    /// <summary>Adds a chest. Returns -1 at the cap, the diamonds of an auto-sale, or else 0.</summary>
    public float AddBox(int id, int quality)
    {
        // A level's draw that matched no entry gives a chest without a quality.
        if (quality < 1 || quality > boxs.Count)
            return 0;
        if (LeadManager.Instance.IsMaxBox())
            return TeamManager.Refused;
        if (IsSell(quality))
            return DisMiss(quality);

        if (StackOf(id, quality) is { } stack)
            stack.count++;
        else
            uIBoxes.Add(new UIBox { id = id, quality = quality, count = 1 });
        return 0;
    }

    /// <summary>Takes chests off a stack and returns what they sell for.</summary>
    public float RemoveBox(int id, int quality, int count)
    {
        if (StackOf(id, quality) is not { } stack)
            return 0;
        if ((stack.count -= count) <= 0)
            uIBoxes.Remove(stack);
        return DisMiss(quality) * count;
    }

    /// <summary>The stacks of a quality; for 0 the store itself, put in order of quality.</summary>
    public List<UIBox> UIBox(int quality) =>
        quality == 0 ? ExchangeSort.Descending(uIBoxes, static stack => stack.quality) : uIBoxes.FindAll(stack => stack.quality == quality);

    /// <summary>The diamonds that opening a chest costs, before the pub's discount.</summary>
    public int Hire(int quality) => Prices(quality)?.buyCount ?? 0;

    /// <summary>The diamonds that selling a chest brings.</summary>
    public float DisMiss(int quality) => Prices(quality)?.sellCount ?? 0;

    public bool IsSell(int quality) => sellList[quality - 1];

    /// <summary>Every kind of chest has the prices of the first kind of its quality.</summary>
    static TableBoxChances? Prices(int quality) => TableBoxChancesList.inst.list.Find(row => row.BoxType == quality);

    UIBox? StackOf(int id, int quality) => uIBoxes.Find(stack => stack.id == id && stack.quality == quality);
}
