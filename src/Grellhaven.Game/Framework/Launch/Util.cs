using System.Security.Cryptography;

namespace Grellhaven;

/// <summary>The two content folders, and the digest by which their files are compared.</summary>
public static class Util
{
    /// <summary>Where a content folder keeps the resources that the game reads.</summary>
    public const string ResourceFolder = "lua/Resources";

    /// <summary>The content folder, ending in "/". A world that keeps nothing reads the packaged content directly.</summary>
    public static string DataPath => World.Current.Host.DataFolder is { } folder ? Path.Combine(folder, "ostrelle") + "/" : AppContentPath;

    /// <summary>The packaged content, ending in "/". It is never written to.</summary>
    public static string AppContentPath => Path.Combine(Assets.Current.Folder, "content") + "/";

    /// <summary>A file's MD5 in lower-case hexadecimal.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static string md5file(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException("md5file() fail, error:" + problem.Message, problem);
        }
    }
}
