using static Grellhaven.LanguageManager;

namespace Grellhaven;

/// <summary>Works out the game's language from the system's.</summary>
public sealed class LanguageChecker
{
    public LanguageType lt;

    public static LanguageChecker inst => World.Local<LanguageChecker>();

    public void Init() => lt = FromTag(World.Current.Host.Language);

    /// <summary>The language for a tag such as "de", "zh-Hant" or "zh_TW.UTF-8"; English for any that the game lacks.</summary>
    public static LanguageType FromTag(string tag) => tag.ToLowerInvariant().Split('-', '_', '.', '@') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageType.HANT,
        ["zh", ..] => LanguageType.CN,
        ["de", ..] => LanguageType.GER,
        ["fr", ..] => LanguageType.FRAN,
        ["ja", ..] => LanguageType.JAP,
        ["ko", ..] => LanguageType.KOR,
        _ => LanguageType.EN,
    };
}
