namespace Grellhaven;

/// <summary>The chests that the player holds.</summary>
public sealed partial class BoxManager : SingerComponent<BoxManager>
{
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
    public float AddBox(int id, int quality) => 0; // UNBUILT

    /// <summary>The stacks of a quality, or all of them for 0.</summary>
    public List<UIBox> UIBox(int quality) => []; // UNBUILT
}
