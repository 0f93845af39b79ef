namespace Grellhaven;

/// <summary>
/// What reading a save had to leave out, cut or change. Each kind of loss is said once, with its count and its first example, so
/// that a save damaged in a hundred thousand places writes a few lines, not a hundred thousand.
/// </summary>
public static class Losses
{
    const int LongestExample = 300;

    sealed class Book
    {
        public readonly Dictionary<string, (int Count, string Example)> Kinds = [];
        public readonly List<string> Order = [];
    }

    /// <summary>Notes one loss.</summary>
    /// <param name="kind">What kind of loss it is, in a few words, the same for every loss of its kind.</param>
    /// <param name="example">The loss itself, as a sentence that can stand alone in the log.</param>
    public static void Note(string kind, string example)
    {
        var book = World.Local<Book>();
        if (book.Kinds.TryGetValue(kind, out var noted))
        {
            book.Kinds[kind] = (noted.Count + 1, noted.Example);
            return;
        }
        book.Kinds[kind] = (1, example.Length > LongestExample ? example[..LongestExample] + "…" : example);
        book.Order.Add(kind);
    }

    /// <summary>Whether any loss is waiting to be told.</summary>
    public static bool Any => World.Local<Book>().Order.Count > 0;

    /// <summary>Writes a line for each kind of loss noted since the last call, and forgets them.</summary>
    public static void Tell()
    {
        var book = World.Local<Book>();
        foreach (var kind in book.Order)
        {
            var (count, example) = book.Kinds[kind];
            Log.Error(count == 1 ? example : FormattableString.Invariant($"{count} times, {kind}. The first: {example}"));
        }
        book.Kinds.Clear();
        book.Order.Clear();
    }
}
