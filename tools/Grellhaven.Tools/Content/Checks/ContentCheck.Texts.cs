/*
 * Checks the language table and the text keys that other tables hold. CheckTexts first tests each
 * row language by language through TextFault, then tests keys with IsKey, which looks only at the
 * English text; that is enough because TextFault holds the other languages to the same
 * placeholders. Further rules compare texts with game data, such as the diamonds that a guide step
 * gives.
 */
using System.Text.RegularExpressions;

namespace Grellhaven.Tools.Content;

public sealed partial class ContentCheck
{
    void CheckTexts()
    {
        // The first row of a repeated key wins. Without DistinctBy, ToDictionary would throw here,
        // outside Holds, before the next rule could report the repeat.
        var english = Rows<Language>().DistinctBy(row => row.key).ToDictionary(row => row.key, row => row.en);
        Whole<Language>("state each key once", rows => rows.Count == english.Count);
        foreach (var (index, row) in Rows<Language>().Index())
        {
            foreach (var (field, text) in TextSource.Languages.Zip(Columns(row)))
            {
                if (TextFault(field, text, row.en) is { } fault)
                    faults.Add($"Language row {index} (\"{row.key}\"), {field}: must {fault}");
            }
        }

        // A placeholder that the reader does not fill would throw.
        bool IsKey(string key, int arguments = 0) =>
            english.TryGetValue(key, out var text) && Placeholder().Matches(text).All(match => int.Parse(match.Groups[1].Value) < arguments);

        // The number passed to IsKey is how many values the reader fills in: 2 allows {0} and {1},
        // and the default of 0 allows no placeholder.
        const string Key = "be a key of the language table, with no placeholder that the game leaves unfilled";
        Each((TableEquip row) => row.equip_name, Key, key => IsKey(key));
        Each((TableEquip row) => row.equip_desc, Key, key => IsKey(key));
        Each((TableBoxChances row) => row.box_name, Key, key => IsKey(key));
        Whole<TableBoxChances>("give each chest a name of its own in every language", rows =>
        {
            var names = rows.Select(row => Rows<Language>().Find(text => text.key == row.box_name)).ToList();
            // Find gives null for a missing key, so this test must come before the names are read.
            // Two chests that share a key fail too, as their names are equal.
            return names.All(text => text is not null)
                && Enumerable.Range(0, TextSource.Languages.Count).All(language => names.Select(text => Columns(text!)[language]).Distinct().Count() == rows.Count);
        });
        Each((TableTeamAttributes row) => row.skillDescribe, Key, key => IsKey(key, 1));
        Each((TableTeamAttributes row) => row.skillNextDescribe, Key, key => IsKey(key, 1));
        Each((TableBuff row) => row.describe, Key, key => IsKey(key, 2));
        Each((TablePolice row) => row.txt, Key, key => IsKey(key));
        Each((TableTask row) => row.desc1, Key, (key, index) => IsKey(key, Rows<TableTask>()[index].taskType.EndsWith("_4", StringComparison.Ordinal) ? 2 : 1));
        Each((TableNewTask row) => row.desc, Key, key => IsKey(key, 2));
        Each((TableSkillType row) => row.name, Key, key => IsKey(key));
        // The second text has a key of its own, the first with 1 added, and may use only {0}.
        Each((TableSkillType row) => row.skillDesc, Key, key => IsKey(key, 2) && IsKey(key + "1", 1));
        Each((TableTips row) => row.tips, Key, key => IsKey(key));
        Each((TableGuide row) => row.handle_value1, Key, (key, index) => Rows<TableGuide>()[index].Handle is not (GuideType.HandleType.Talk or GuideType.HandleType.Talk_Two) || IsKey(key));

        // Ruby counts out the diamonds that she has just given, so that the price which they pay next is no surprise.
        var texts = Rows<Language>().DistinctBy(row => row.key).ToDictionary(row => row.key);
        // Applies only where the step before has the same id and gives diamonds; other steps pass.
        // After a gift of 50, Names accepts 50 but not 150 or 2.50.
        Each((TableGuide row) => row.handle_value1, "name, in every language, the diamonds that the step before gives", (key, index) =>
            Rows<TableGuide>() is var steps && index > 0 && steps[index - 1] is { Handle: GuideType.HandleType.AddDiamonds } gift && steps[index].id == gift.id
                ? texts.TryGetValue(key, out var row) && Columns(row).All(text => Names(text, gift.handle_value1))
                : true);

        // The count of videos ends in a mark where a limit would stand, which the line under it explains: in the languages that
        // write with the same letters, by a word of their own that begins with it.
        Whole<Language>("say, in every language, what the mark at the end of the count of videos stands for", rows =>
        {
            var legend = rows.Find(row => row.key == LeadPanel.NoLimitLegendKey)!;
            string mark = LeadPanel.NoLimitMark + " = ";
            // What follows the mark is split at spaces and commas, and one of the words must begin
            // with the mark, in upper or lower case.
            return Columns(legend).All(text => text.StartsWith(mark, StringComparison.Ordinal))
                && new[] { legend.en, legend.ger, legend.fran }.All(text => text[mark.Length..].Split(' ', ',').Any(word =>
                    word.StartsWith(LeadPanel.NoLimitMark, StringComparison.OrdinalIgnoreCase)));
        });
    }

    /// <summary>Whether a text holds a number by itself, not as part of a larger one.</summary>
    static bool Names(string text, string number) => Regex.IsMatch(text, $@"(?<![\d.]){Regex.Escape(number)}(?![\d.])");

    /// <summary>
    /// The order must match TextSource.Languages, because callers pair the two by position.
    /// </summary>
    static string[] Columns(Language row) => [row.en, row.cn, row.hant, row.ger, row.fran, row.jap, row.kor];

    /// <summary>
    /// Returns the first fault as the end of a sentence that begins with "must", or null if the
    /// text passes. The test for empty text comes first, since the patterns can't run on null.
    /// </summary>
    static string? TextFault(string language, string text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "not be empty";
        // Sorting lets a translation move its placeholders and tags, but not drop or repeat one:
        // {1} of {0} matches {0} of {1}.
        if (!Markup().Matches(text).Select(match => match.Value).Order().SequenceEqual(Markup().Matches(english).Select(match => match.Value).Order()))
            return "have the placeholders and tags of the English text";

        // A single word may be the same everywhere: "VIP", a name.
        if (language != "en" && text == english && Word().Count(Markup().Replace(text, " ")) > 2)
            return "be translated";

        // A language's own name is written in its own script in every column.
        var foreign = language switch { "cn" or "hant" => KanaOrHangul(), "jap" => Hangul(), "kor" => HanOrKana(), _ => EastAsian() };
        return foreign.IsMatch(text) && !OwnNames.Contains(text) ? "be in the script of its language" : null;
    }

    /// <summary>
    /// Compared with the whole text, so a name inside a longer text is not excused.
    /// </summary>
    static readonly string[] OwnNames = ["简体中文", "繁體中文", "日本語", "한국어"];

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Takes a placeholder with its format, so {0} and {0:N0} count as different. Tags match in
    /// lower case only.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}|</?[a-z]+(=[^>]*)?>")]
    private static partial Regex Markup();

    /// <summary>
    /// TextFault calls a copied text untranslated from three such words on. It blanks out the
    /// markup first, so that tag names don't count.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex Word();

    /// <summary>
    /// Ends before U+30FB, the middle dot, which therefore passes in Chinese text.
    /// </summary>
    [GeneratedRegex(@"[\u3040-\u30fa\uac00-\ud7af]")]
    private static partial Regex KanaOrHangul();

    [GeneratedRegex(@"[\uac00-\ud7af]")]
    private static partial Regex Hangul();

    [GeneratedRegex(@"[\u3040-\u30ff\u4e00-\u9fff]")]
    private static partial Regex HanOrKana();

    /// <summary>
    /// Reaches beyond letters to ideographic punctuation and full-width forms, so a full-width
    /// comma in a German text is a fault.
    /// </summary>
    [GeneratedRegex(@"[\u3000-\u9fff\uac00-\ud7af\uff00-\uffef]")]
    private static partial Regex EastAsian();
}
