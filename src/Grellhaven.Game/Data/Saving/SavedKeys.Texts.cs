using System.Globalization;

namespace Grellhaven;

// The texts that the game packs its small lists and amounts into, and the nearest sound text to each.
public static partial class SavedKeys
{
    static class Texts
    {
        public const int LongestUnit = 2;
        public const int LongestDate = 32;
        public static readonly int LongestLong = long.MinValue.ToString(CultureInfo.InvariantCulture).Length;
        const int LongestTransaction = 128;

        static int Levels => TableLevelList.inst.list.Count;

        /// <summary>A coin balance: plain digits of a whole, non-negative amount. One beyond the largest amount is cut to that.</summary>
        public static string Amount(string text)
        {
            // A hand may part the thousands with commas, as in "12,000,000".
            if ((SavedNumber.Parse(text) ?? SavedNumber.Parse(text.Replace(",", "", StringComparison.Ordinal))) is not { } number)
                return "0";
            if (number.Negative && !number.IsZero)
                return "0";
            return number.WholeDigits(CoinDigits) ?? new string('9', CoinDigits);
        }

        /// <summary>An amount written otherwise than as plain digits, that says a whole amount the balance can hold.</summary>
        public static string? SameAmount(string text) =>
            SavedNumber.Parse(text) is { IsWhole: true } number && (!number.Negative || number.IsZero) ? number.WholeDigits(CoinDigits) : null;

        /// <summary>A balance of more digits than the largest amount: the largest amount, when it is digits at all.</summary>
        public static string CutAmount(string text) =>
            text.AsSpan().Trim() is var digits && digits.Length > 0 && !digits.ContainsAnyExceptInRange('0', '9') ? new string('9', CoinDigits) : "0";

        public static string? SameStamp(string text) => text == "" ? null : Whole(text, 0, LastSecond)?.ToString(CultureInfo.InvariantCulture);

        public static string? SameLong(string text) => Whole(text, -(1L << 53), 1L << 53)?.ToString(CultureInfo.InvariantCulture);

        /// <summary>A time stamp: the digits of a second that the clock can tell, or empty when it is not set.</summary>
        public static string Stamp(string text) =>
            text != "" && Whole(text, 0, LastSecond) is { } second ? second.ToString(CultureInfo.InvariantCulture) : "";

        /// <summary>The digits of a 64-bit number.</summary>
        public static string LongDigits(string text) => Whole(text, -(1L << 53), 1L << 53) is { } number ? number.ToString(CultureInfo.InvariantCulture) : "0";

        /// <summary>The whole number that a text says, if it lies in the range given.</summary>
        public static long? Whole(string text, long least, long most) =>
            SavedNumber.Parse(text) is { IsWhole: true } number && number.ToDouble() is var value && value >= least && value <= most
                ? (long)value
                : null;

        /// <summary>An item of a label and a count: the label of the fresh item at its place, and a whole count from 0.</summary>
        public static string? Counter(string item, string fresh, int most) =>
            item.Split('_') is [var label, var count] && label == fresh.Split('_')[0] && Whole(count, 0, most) is { } number
                ? FormattableString.Invariant($"{label}_{number}")
                : null;

        /// <summary>Room for every item of a fixed list at its longest: a label, and a count of as many digits as an int.</summary>
        public static int LongestItems(string fresh) => fresh.Split(',').Sum(item => item.Length + 24);

        /// <summary>The captured policemen: the level row of each, oldest first, no more than the largest cap.</summary>
        public static int LongestPoliceQueue => (int)MostOfLeads(row => row.ui_policeCount) * (Levels.ToString(CultureInfo.InvariantCulture).Length + 1);

        public static string PoliceQueue(string text) => string.Join('/', text.Split('/')
            .Select(row => Whole(row, 0, Levels - 1)).OfType<long>().Take((int)MostOfLeads(row => row.ui_policeCount))
            .Select(row => row.ToString(CultureInfo.InvariantCulture)));

        /// <summary>The longest wait between two fly-bys that any level gives.</summary>
        public static double LongestFlyByWait() => TableLevelList.inst.list
            .Select(level => level.TimeReward_cd.Split('_').Select(part => Whole(part, 0, int.MaxValue) ?? 0).DefaultIfEmpty(0).Max())
            .DefaultIfEmpty(0).Max();

        /// <summary>The most videos that a buff level asks for.</summary>
        public static double MostBuffVideos() => TableBuffList.inst.list.Select(row => row.count).DefaultIfEmpty(0).Max();

        /// <summary>The longest time limit of a timed task.</summary>
        public static double LongestTask() => TableNewTaskList.inst.list.Select(row => row.value1).DefaultIfEmpty(0).Max();

        /// <summary>A unit of the money table, or empty.</summary>
        public static string Unit(string text) => text == "" || Unit2String.UType(text) != UnitType.Default ? text : "";

        static IEnumerable<string> RewardCells => TableLevelList.inst.list.SelectMany(level => new[]
        {
            level.newTaskReward1, level.newTaskReward2, level.newTaskReward3, level.newTaskReward4, level.newTaskReward5,
            level.newTaskReward6, level.newTaskReward7, level.newTaskReward8,
        });

        public static int LongestRewardCell => RewardCells.Select(cell => cell.Length).DefaultIfEmpty(0).Max();

        /// <summary>The reward of a timed task: a copy of a cell of the level table. Any text of the cell's length is read as one.</summary>
        public static string RewardCell(string text) => text;

        /// <summary>The figures that the tutorial called: kinds of the street, no more than the steps of all guides.</summary>
        public static int LongestFigureList => TableGuideList.inst.list.Count * 4;

        public static string FigureList(string text) => string.Join('_', text.Split('_', StringSplitOptions.RemoveEmptyEntries)
            .Where(kind => Whole(kind, 0, 999) is { } number && Enum.IsDefined((PeopleType)number)).Take(TableGuideList.inst.list.Count));

        /// <summary>The most guides whose start is on record: far more than the guide table holds.</summary>
        const int MostGuides = 64;

        /// <summary>The guides that have started: an entry of a guide id and its state each, one a guide.</summary>
        public static int LongestGuideStatus => MostGuides * 24;

        public static string GuideStatus(string text)
        {
            var seen = new HashSet<long>();
            var kept = new List<string>();
            foreach (var entry in text.Split('|')[..^1])
            {
                if (kept.Count < MostGuides && entry.Split(',') is [var id, var state] && Whole(id, 0, int.MaxValue) is { } guide
                    && Whole(state, int.MinValue, int.MaxValue) is { } number && seen.Add(guide))
                    kept.Add(FormattableString.Invariant($"{guide},{number}|"));
            }
            return string.Concat(kept);
        }

        /// <summary>A date as the rating prompt writes it; only its length is bounded, since it reads any text it cannot parse as long ago.</summary>
        public static string Date(string text) => text;

        /// <summary>The purchases already granted: no more than the game remembers, each of a store's id.</summary>
        public static int LongestPurchases => IAPManager.RememberedPurchases * (LongestTransaction + 1);

        public static string Purchases(string text) => string.Join(',', text.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Where(id => id.Length <= LongestTransaction).TakeLast(IAPManager.RememberedPurchases));
    }
}
