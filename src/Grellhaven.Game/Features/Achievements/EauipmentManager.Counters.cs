/*
 * Raises the saved counters that achievements measure, and maps each kind of achievement to its
 * counter. The Add methods change Data through Count, which then has InspectComplete compare the
 * shown achievements with Progress. The counts by quality and by star are packed as label_count
 * entries in one text each, which CountAt reads and Raised rewrites.
 */
using System.Globalization;

namespace Grellhaven;

// The counters behind the achievements. They only ever grow.
public sealed partial class EauipmentManager
{
    /// <summary>Raises the leader's level, once its price is paid.</summary>
    public void AddLeadLv()
    {
        // The leader's level is itself the counter for LeaderLevel. It rises before onUnLock is
        // raised, so listeners already find the new level.
        Count(static () => Data.LeadLv++);
        DelegateManager.onUnLock.Raise();

        // The first yes starts the fly-by clock.
        UnlockManager.Instance.Inspect(UnlockType.TimeReward);
    }

    public void AddClickCount() => Count(static () => Data.ClickCount++);

    public void AddTeamUpCount() => Count(static () => Data.TeamUpCount++);

    /// <summary>
    /// Quality 1 is entry 0, hence the − 1; stars are used as positions unshifted.
    /// </summary>
    public void AddTeamQualityCount(int quality) => Count(() => Data.TeamQualityCount = Raised(Data.TeamQualityCount, quality - 1));

    public void AddTeamStarCount(int star) => Count(() => Data.TeamStarCount = Raised(Data.TeamStarCount, star));

    /// <summary>Counts one minute of play.</summary>
    public void AddGameTime() => Count(static () => Data.GameTiem++);

    public void AddIncomeBuffCount() => Count(static () => Data.IncomeBuffCount++);

    public void AddSpeedBuffCount() => Count(static () => Data.SpeedBuffCount++);

    public void AddAssaultPoliceCount() => Count(static () => Data.AssaultPoliceCount++);

    /// <summary>Counts one robbed recruit.</summary>
    public void AddAssaultTeamCount() => Count(static () => Data.AssaultTeamCount++);

    public void AddAdsCount()
    {
        Count(static () => Data.AdsCount++);
        LeadPanel.Instance?.ShowVideos();
    }

    public int ReturnQualityCount(int quality) => CountAt(Data.TeamQualityCount, quality - 1);

    public int ReturnStarCount(int star) => CountAt(Data.TeamStarCount, star);

    public bool QualityComplete(int quality, int count) => ReturnQualityCount(quality) >= count;

    public bool StarComplete(int star, int count) => ReturnStarCount(star) >= count;

    /// <summary>The counter behind an achievement; null for one of an unknown kind, which never completes.</summary>
    public int? Progress(Task achievement) => achievement.Kind() switch
    {
        AchievementKind.Taps => Data.ClickCount,
        AchievementKind.MemberLevelUps => Data.TeamUpCount,
        AchievementKind.MembersOfQuality => ReturnQualityCount(achievement.taskValue1),
        AchievementKind.MembersOfStar => ReturnStarCount(achievement.taskValue1),
        AchievementKind.MinutesPlayed => Data.GameTiem,
        AchievementKind.LeaderLevel => Data.LeadLv,
        AchievementKind.SpeedBuffs => Data.SpeedBuffCount,
        AchievementKind.IncomeBuffs => Data.IncomeBuffCount,
        AchievementKind.PoliceChallenges => Data.AssaultPoliceCount,
        AchievementKind.RecruitsRobbed => Data.AssaultTeamCount,
        AchievementKind.Videos => Data.AdsCount,
        AchievementKind.Share => Data.ShareFB,
        _ => null,
    };

    void Count(Action raise)
    {
        // Raising comes first; otherwise a goal just reached would go unnoticed until the next
        // check.
        raise();
        InspectComplete();
    }

    /// <summary>The count of one of the label_count entries of a text, by position.</summary>
    static int CountAt(ReadOnlySpan<char> entries, int position)
    {
        foreach (var range in entries.Split(','))
        {
            // In "1_4,2_7", position 1 drops to 0 at the first entry and matches the second,
            // giving 7. The text after the underscore must be an integer, or the parse throws.
            if (position-- == 0)
                return int.Parse(entries[range][(entries[range].IndexOf('_') + 1)..], CultureInfo.InvariantCulture);
        }
        // A position past the last entry, or a negative one, counts as 0.
        return 0;
    }

    /// <summary>
    /// Returns the text with one entry's count raised by 1 and its label kept: "1_4,2_7" at
    /// position 1 becomes "1_4,2_8". Unlike in CountAt, the position must exist, or the indexing
    /// throws.
    /// </summary>
    static string Raised(string text, int position)
    {
        var entries = text.Split(',');
        entries[position] = $"{entries[position].Split('_')[0]}_{CountAt(text, position) + 1}";
        return string.Join(',', entries);
    }
}
