namespace Grellhaven;

public sealed partial class LanguageManager
{
    List<string>? _languageTitle;
    string[]? _languageTitleArr;

    /// <summary>The names of the languages, each in itself.</summary>
    public List<string> GetLanguageTitle() => _languageTitle ??= [.. languageTitle.Select((key, language) => GetTxt(key, (LanguageType)language))];

    /// <inheritdoc cref="GetLanguageTitle"/>
    public string[] GetLanguageTitleArray() => _languageTitleArr ??= [.. GetLanguageTitle()];
}
