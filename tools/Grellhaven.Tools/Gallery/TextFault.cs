/*
 * Checks each label on screen for cramped text, missing glyphs and Chinese characters in a
 * Latin-script language. The faults are yielded lazily, so they must be read before the game moves
 * on, as Studio.Shoot does with AddRange.
 */
using System.Text;

namespace Grellhaven.Tools.Gallery;

/// <summary>A label that a player could not read as it was meant.</summary>
public sealed record TextFault(string Shot, string Problem, string Text, string Path)
{
    /// <summary>Proofreads the labels that a game is showing.</summary>
    public static IEnumerable<TextFault> In(Driver game, string shot)
    {
        bool isLatin = LanguageChecker.FromTag(game.Options.Language) is LanguageManager.LanguageType.EN or LanguageManager.LanguageType.GER or LanguageManager.LanguageType.FRAN;
        foreach (var label in game.Labels())
        {
            // Line breaks are left out, as they need no glyph.
            Rune[] letters = [.. label.Text.EnumerateRunes().Where(letter => letter.Value != '\n')];
            if (label.IsCramped)
                yield return Fault("cramped");
            // Only distinct letters are looked up, so a missing one is reported once for each
            // label.
            foreach (var letter in letters.Distinct().Where(letter => !game.Fonts.Has(letter.Value)))
                yield return Fault($"no glyph for U+{letter.Value:X4}");
            // 上 (U+4E0A) and the full-width comma (U+FF0C) are caught; é (U+00E9) is not.
            if (isLatin && letters.Any(letter => letter.Value is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF)))
                yield return Fault("Chinese characters");

            TextFault Fault(string problem) => new(shot, problem, label.Text, label.Node.Path);
        }
    }

    public override string ToString() => $"{Shot}: {Problem}: \"{Text.ReplaceLineEndings(" ")}\" at {Path}";
}
