using System.Globalization;

namespace Grellhaven;

/// <summary>Looks up every text that the player reads, in the language of the system.</summary>
public sealed partial class LanguageManager
{
    public enum LanguageType { EN, CN, HANT, GER, FRAN, JAP, KOR }

    /// <summary>The named event of a change of language.</summary>
    public const string OnLanguageChangeKey = "OnLanguageChange";

    /// <summary>Starts the log line of a key that has no row.</summary>
    public const string MissingKeyMessage = "没有对应语言,key=";

    /// <summary>The keys of the languages' own names, by <see cref="LanguageType"/>.</summary>
    public static readonly IReadOnlyList<string> languageTitle = ["English", "CN", "HANT", "GER", "FRAN", "JAP", "KOR"];

    public Action? OnLanguageChange;
    public bool UseSystemLanguage = true;

    Dictionary<string, Language>? languages;
    bool isInit;
    LanguageType _languageType;

    public static LanguageManager inst => World.Local<LanguageManager>();

    public LanguageType languageType
    {
        get
        {
            Init();
            return _languageType;
        }
        set
        {
            Init();
            _languageType = value;
            World.Current.Store.SetInt("_languageType", (int)value);
            OnLanguageChange?.Invoke();
            EventDispatcher.Dispatch(OnLanguageChangeKey);
        }
    }

    /// <summary>Picks the language and reads the table, unless that has been done.</summary>
    public void Init()
    {
        if (!isInit && UseSystemLanguage)
        {
            LanguageChecker.inst.Init();
            _languageType = LanguageChecker.inst.lt;
        }
        isInit = true;

        if (languages is not null)
            return;
        languages = [];
        foreach (var row in LanguageList.inst.list)
        {
            if (row?.key is { } key)
                languages[key] = row;
        }
    }

    /// <summary>Drops the table that the launch screens used, which an update may have replaced since.</summary>
    public void Reload()
    {
        LanguageList.Forget();
        languages = null;
    }

    /// <summary>The text of a key. A key without a row is logged and stands for itself.</summary>
    public string GetTxt(string? key) => GetTxt(key, languageType);

    /// <summary>The text of a key in a given language.</summary>
    public string GetTxt(string? key, LanguageType languageType)
    {
        Init();
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("string.IsNullOrEmpty (key)");
            return "";
        }
        if (GetLanguageDicItem(key) is not { } row)
        {
            Log.Error(MissingKeyMessage + key);
            return key;
        }
        return languageType switch
        {
            LanguageType.CN => row.cn,
            LanguageType.HANT => row.hant,
            LanguageType.GER => row.ger,
            LanguageType.FRAN => row.fran,
            LanguageType.JAP => row.jap,
            LanguageType.KOR => row.kor,
            _ => row.en,
        } ?? "";
    }

    /// <summary>The text of a key with its placeholders filled in. Floats are written as <see cref="FloatText.General"/> does.</summary>
    public string Format(string key, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, GetTxt(key), [.. values.Select(value => value is float number ? FloatText.General(number) : value)]);

    public Language? GetLanguageDicItem(string? key) => key is null ? null : languages?.GetValueOrDefault(key);
}
