using System.Text;

namespace Grellhaven;

/// <summary>A content file: its path below the content folder, with "/" between folders, and its MD5 as hexadecimal text.</summary>
public sealed record ContentFile(string Path, string Md5);

/// <summary>The list "files.txt": one "path|md5" line for each content file.</summary>
public static class ContentList
{
    public const string FileName = "files.txt";

    /// <summary>
    /// One entry for each piece of the text between line feeds, because the loading bar counts pieces.
    /// An empty piece is null, and so is a path that could reach outside the content folder.
    /// </summary>
    /// <exception cref="InvalidDataException">The text is no content list, such as the sign-in page of a public network.</exception>
    public static ContentFile?[] Parse(byte[] bytes)
    {
        var pieces = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF').Split('\n', StringSplitOptions.TrimEntries);
        if (pieces.All(piece => piece == ""))
            throw new InvalidDataException($"{FileName} lists no files.");

        return [.. pieces.Select((piece, index) => piece == "" ? null : ParseLine(piece, index + 1))];
    }

    static ContentFile? ParseLine(string line, int number)
    {
        if (line.Split('|', StringSplitOptions.TrimEntries) is not [var path, { Length: 32 } md5, ..] || !md5.All(char.IsAsciiHexDigit))
            throw new InvalidDataException($"Line {number} of {FileName} is not a path and an MD5.");

        if (IsSafe(path))
            return new ContentFile(path, md5);

        Log.Error($"Skipped \"{path}\" in {FileName}: it is no path of a content file.");
        return null;
    }

    // Windows reads backslashes as separators, a colon as a drive or a stream, and ".. " as "..", so those are refused everywhere.
    static bool IsSafe(string path) =>
        !path.Equals(FileName, StringComparison.OrdinalIgnoreCase)
        && !path.Any(c => c is '\\' or ':' || char.IsControl(c))
        && path.Split('/').All(segment => segment.Trim('.', ' ') != "");
}
