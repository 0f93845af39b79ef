/*
 * Builds the whole content folder in memory as path and text, then compares it with the disk or
 * writes it there. Build writes nothing itself; Stale calls it and keeps the entries whose file is
 * absent or holds other text; Write saves just those. A file on disk that Build doesn't make is
 * neither reported nor removed.
 */
using System.Collections;
using System.Security.Cryptography;
using System.Text;

namespace Grellhaven.Tools.Content;

/// <summary>Makes assets/content: the tables from their model, the language table from assets/text, and the list of them all.</summary>
public static class PackagedContent
{
    /// <summary>
    /// The forward slashes are part of each key, so files.txt lists the paths this way on every
    /// platform.
    /// </summary>
    const string TableFolder = "lua/Resources/table/";

    /// <summary>The text of every file, by its path in the content folder.</summary>
    public static SortedDictionary<string, string> Build(string assets)
    {
        // GetFiles promises no order. Sorting fixes which file counts as first when a key is
        // stated twice.
        var sources = Directory.GetFiles(Path.Combine(assets, "text"), "*.txt").Order(StringComparer.Ordinal);
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal)
        {
            [TableFolder + "Language.txt"] = Document(TextSource.Read(sources.Select(path => (Path.GetFileName(path), File.ReadAllText(path))))),
        };
        // Add throws if two tables share a name, so a row type can fill one table only.
        foreach (var (name, rows) in Tables())
            files.Add($"{TableFolder}{name}.txt", Document(rows));

        // The join runs over the entries before this one is stored, so the list holds no line for
        // itself. Its lines follow the ordinal order of the paths.
        files["files.txt"] = string.Join('\n', files.Select(file => $"{file.Key}|{Md5(file.Value)}"));
        return files;
    }

    /// <summary>The files that differ from what <see cref="Build"/> makes now.</summary>
    public static List<KeyValuePair<string, string>> Stale(string assets) =>
        [.. Build(assets).Where(file => Path.Combine(assets, "content", file.Key) is var path && (!File.Exists(path) || File.ReadAllText(path) != file.Value))];

    /// <summary>Rewrites the stale files and returns their paths.</summary>
    public static List<string> Write(string assets)
    {
        var stale = Stale(assets);
        // Also makes the content folder itself, which files.txt needs. An existing folder is left
        // as it is.
        Directory.CreateDirectory(Path.Combine(assets, "content", TableFolder));
        foreach (var (path, text) in stale)
            File.WriteAllText(Path.Combine(assets, "content", path), text);
        return stale.ConvertAll(file => file.Key);
    }

    /// <summary>
    /// The order here doesn't reach the output, which is sorted by path.
    /// </summary>
    static (string Name, IEnumerable Rows)[] Tables() =>
    [
        Named(LevelModel.Levels()), Named(StreetModel.Figures()), Named(SettingsModel.Settings()), Named(UnlockModel.Gates()),
        Named(LeaderModel.Levels()), Named(GangModel.Levels()), Named(GangModel.Attributes()), Named(GangModel.Qualities()),
        Named(LootModel.Equipment()), Named(LootModel.Chests()), Named(LootModel.Drops()), Named(LootModel.RewardRows()), Named(LootModel.Bonuses()),
        Named(BossModel.Bosses()), Named(BossModel.ChestPrizes()), Named(PoliceModel.Lines()), Named(BuffModel.Levels()),
        Named(AchievementModel.Achievements()), Named(TimedTaskModel.Tasks), Named(PubModel.Skills()), Named(PubModel.Levels()),
        Named(GiftModel.Calendar()), Named(GiftModel.FreeDiamonds()), Named(GiftModel.CoinPacks()),
        Named(GuideModel.Steps()), Named(SettingsModel.Tips()),
        Named(AdModel.Interstitials()), Named(AdModel.Networks()),
        Named(AdModel.Videos<TableFacebookAds>("audience")), Named(AdModel.Interstitial<TableFacebookInterstitialAds>("audience")),
        Named(AdModel.Videos<TableAdmobAds>("admob")), Named(AdModel.Interstitial<TableAdmobInterstitialAds>("admob")),
        Named(AdModel.Videos<TableUpltvAds>("upltv")), Named(AdModel.Interstitial<TableUpltvInterstitialAds>("upltv")),
    ];

    /// <summary>
    /// Takes the name from the static row type, so even an empty table gets one: Gates() yields
    /// TableUnlock and thus TableUnlock.txt.
    /// </summary>
    static (string, IEnumerable) Named<TRow>(IEnumerable<TRow> rows) => (typeof(TRow).Name, rows);

    /// <summary>One row a line, so that a change of tuning reads well in a diff.</summary>
    static string Document(IEnumerable rows) =>
        "{\"list\":[" + string.Join(',', rows.Cast<object>().Select(row => "\n" + Json.Write(row))) + "\n]}\n";

    /// <summary>
    /// Hashes UTF-8 without a byte order mark, the form in which File.WriteAllText saves, so the
    /// sum fits the file on disk.
    /// </summary>
    static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
