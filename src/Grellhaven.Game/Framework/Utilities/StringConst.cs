namespace Grellhaven;

/// <summary>Language keys, event names and colours that several screens share.</summary>
public static class StringConst
{
    public const string Challenge = "成就";
    public const string Team = "Team";
    public const string Equipment = "Equipment";
    public const string Color_white = "#fff9e1";
    public const string Color_green = "#3ebb5e";
    public const string Color_blue = "#4d48d8";
    public const string Color_gules = "#df26dc";
    public const string Color_orange = "#ff802c";
    public const string On = "ON";
    public const string Off = "OFF";
    public const string VipEvent = "VIP_EVENT";
    public const string FreeStarUp = "不满足升星条件";
    public const string DiamondsStarUp = "不满足升星条件或钻石不足";
    public const string Coin = "金币不足";
    public const string Diamonds = "钻石不足";
    public const string TeamFull = "上阵人员已满";
    public const string ShopFree = "请等待CD结束";
    public const string TalkWindowHideEvent = "TalkWindowHideEvent";
    public const string GuideTxtClickEvent = "GuideTxtClickEvent";

    /// <summary>The language keys of the region names, from region 1.</summary>
    public static readonly IReadOnlyList<string> UnLockNameList = ["Eastern", "Northeast", "Southern", "Midwest", "Western"];

    /// <summary>The language keys of the message on a locked region, from region 2. All but the first hold no-break spaces.</summary>
    public static readonly IReadOnlyList<string> UnLockStringList =
    [
        "Please unlock first Eastern All towns",
        "Please unlock first\u00A0Northeast\u00A0All towns",
        "Please unlock first\u00A0Southern\u00A0All towns",
        "Please unlock first\u00A0Midwest\u00A0All towns",
    ];
}
