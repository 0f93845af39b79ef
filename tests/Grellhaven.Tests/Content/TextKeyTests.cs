using System.Text.RegularExpressions;
using Grellhaven.Tools.Content;

namespace Grellhaven.Tests;

/// <summary>
/// Holds the language table against the code. The keys that tables name, the tutorial's among them, are the content check's,
/// and the driver stops at any key that is missed in play.
/// </summary>
public partial class TextKeyTests
{
    const string Quoted = """(?:"(?:[^"\\\n]|\\.)*")""";

    static readonly string Content = Path.Combine(Repository.Assets.Folder, "content");
    static readonly HashSet<string> Keys = [.. new ContentCheck(Content).Rows<Language>().Select(row => row.key)];
    static readonly string Code = Comment().Replace(Read(Path.Combine(Repository.Root, "src", "Grellhaven.Game"), "*.cs"), "");
    static readonly List<string> Arguments = [.. KeyArgument().Matches(Code).Select(match => match.Groups["argument"].Value)];

    /// <summary>Texts that look like keys, but that no player is shown.</summary>
    static readonly string[] NeverShown = [.. SoundClassify.seNames, StringConst.TeamFull, "不够钱开宝箱", LanguageManager.MissingKeyMessage, "settings.json"];

    [Fact]
    public void Every_key_that_the_code_names_has_a_row()
    {
        var constants = Constant().Matches(Code).SelectMany(match => match.Groups["name"].Captures.Zip(match.Groups["text"].Captures))
            .ToLookup(pair => pair.First.Value, pair => pair.Second.Value);
        var arguments = Arguments.Select(argument => Suffix().Replace(argument, "")).ToList();
        var named = arguments.SelectMany(argument => Name().Matches(Literal().Replace(argument, ""))).SelectMany(name => constants[name.Value]);

        // A key that reaches the look-up through a helper is known by its looks: it is Chinese, or of a family such as "shop.".
        var families = Keys.Select(key => Dotted().Match(key).Groups["family"].Value).Where(family => family != "").ToHashSet();
        var lookAlikes = Literals(DevelopersText().Replace(Code, "")).Except(NeverShown)
            .Where(text => Chinese().IsMatch(text) || families.Contains(Dotted().Match(text).Groups["family"].Value));

        AssertNone("Add to assets/text", arguments.Concat(named).SelectMany(Literals).Concat(lookAlikes).Except(Keys));
    }

    [Fact]
    public void Every_key_in_a_template_or_a_list_of_names_has_a_row()
    {
        using var game = Driver.Launch();

        var fixedTexts = TemplateManager.Paths.SelectMany(path => Below(TemplateManager.New(path))).Select(node => node.Get<LanguageComponent>()?.key).OfType<string>();
        string[] names = [.. LevelManager.Instance.LevelNames, .. StringConst.UnLockNameList, .. TeamManager.Instance.teamNames, .. LanguageManager.languageTitle];

        AssertNone("Add to assets/text", fixedTexts.Concat(names).Except(Keys));

        // Some templates look their texts up as they are built.
        game.Frames(1);

        static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(Below).Append(node);
    }

    [Fact]
    public void Every_row_is_named_by_the_code_or_a_table()
    {
        string tables = Read(Path.Combine(Content, "lua"), "Table*.txt");
        var named = Literals(Code).Concat(Literals(tables)).ToHashSet();
        var stems = Stem().Matches(Code).Select(match => match.Groups["stem"].Value).ToList();
        var suffixes = Arguments.SelectMany(argument => Suffix().Matches(argument)).Select(match => match.Groups["suffix"].Value).ToList();

        // A row may also be one of a numbered run, or a named key with an ending that the code adds.
        AssertNone("Remove from assets/text", Keys.Except(named).Except(named.SelectMany(key => suffixes.Select(suffix => key + suffix)))
            .Where(key => !stems.Contains(Number().Replace(key, ""))));
    }

    [Fact]
    public void The_driver_stops_at_a_key_without_a_row()
    {
        using var game = Driver.Launch();

        game.Main.Toast("no such key");

        Assert.Contains("no such key", Assert.Throws<DriverException>(() => game.Frames(1)).Message);
    }

    static string Read(string folder, string pattern) => string.Join('\n', Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>The quoted texts that are neither empty nor interpolated.</summary>
    static IEnumerable<string> Literals(string code) =>
        Literal().Matches(code).Where(match => match.Value is ['"', not '"', ..]).Select(match => Escape().Replace(match.Value[1..^1], escape => Regex.Unescape(escape.Value)));

    static void AssertNone(string remedy, IEnumerable<string> keys) => Assert.True(!keys.Any(), $"{remedy}:\n{string.Join('\n', keys)}");

    [GeneratedRegex($"""'"'|\$?{Quoted}""")]
    private static partial Regex Literal();

    [GeneratedRegex("""\\(?:[n"\\]|u[0-9a-fA-F]{4})""")]
    private static partial Regex Escape();

    [GeneratedRegex(@"^\s*//.*", RegexOptions.Multiline)]
    private static partial Regex Comment();

    /// <summary>The first argument of a call that takes a key, with its brackets balanced.</summary>
    [GeneratedRegex($$"""(?:\b(?:GetTxt|Toast|ShowTipsView|Dialog<\w+>)|(?<!string)\.(?:Format|Text|Button|VideoButton|PriceButton))\((?<argument>(?>{{Quoted}}|(?<open>[({\[])|(?<-open>[)}\]])|(?(open)[^"]|[^",)]))*)""")]
    private static partial Regex KeyArgument();

    [GeneratedRegex($@"\bconst string(?:,?\s+(?<name>\w+) =\s+(?<text>{Quoted}))+")]
    private static partial Regex Constant();

    [GeneratedRegex(@"\b\w+\b(?!\()")]
    private static partial Regex Name();

    /// <summary>Log lines, exceptions and the developer console are not translated.</summary>
    [GeneratedRegex(@"(?:\bLog\.\w+|Exception|AddButton)\(.*")]
    private static partial Regex DevelopersText();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    [GeneratedRegex(@"^(?<family>[a-z]+)(?:\.\w+)+$")]
    private static partial Regex Dotted();

    /// <summary>What stands before the number in an interpolated key.</summary>
    [GeneratedRegex("""\$"(?<stem>[^"{\n]+)\{[^}\n]+\}(?=")""")]
    private static partial Regex Stem();

    [GeneratedRegex("""\+ "(?<suffix>[^"]+)"$""")]
    private static partial Regex Suffix();

    [GeneratedRegex(@"\d+$")]
    private static partial Regex Number();
}
