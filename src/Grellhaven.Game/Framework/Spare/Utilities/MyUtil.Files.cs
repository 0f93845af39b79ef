using System.Security.Cryptography;
using System.Text;

namespace Grellhaven;

// Files, their places and their digests.
public static partial class MyUtil
{
    public static string IOS_STREAM_ASSETS => Util.AppContentPath;

    public static string ANDROID_ASSETS => $"jar:file://{Assets.Current.Folder}!/assets/";

    /// <summary>Where each platform keeps the packaged content.</summary>
    public static string AppContentPath => World.Current.Host.Platform switch
    {
        Platform.Apple => Assets.Current.Folder + "/Raw/",
        Platform.Android => $"jar:file://{Assets.Current.Folder}/!/assets/",
        _ => Util.AppContentPath,
    };

    public static string StreamAssets() => ANDROID_ASSETS;

    /// <summary>A file's bytes. A missing file is logged and gives null.</summary>
    public static byte[]? ReadFile(string path)
    {
        if (File.Exists(path))
            return File.ReadAllBytes(path);
        Log.Error("读取文件失败！ path ; " + path);
        return null;
    }

    /// <inheritdoc cref="WriteFile(string, byte[])"/>
    public static bool WriteFile(string path, string content) => WriteFile(path, Encoding.UTF8.GetBytes(content));

    /// <summary>Writes a file, making its folder if need be. Always true: a failure throws.</summary>
    public static bool WriteFile(string path, byte[] bytes)
    {
        CreatPath(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
        return true;
    }

    public static void CreatPath(string path) => Directory.CreateDirectory(path);

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>A text's MD5 in lower-case hexadecimal; empty for an empty text.</summary>
    public static string md5(string? source) => string.IsNullOrEmpty(source) ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(source)));

    /// <inheritdoc cref="Util.md5file"/>
    public static string md5file(string file) => Util.md5file(file);
}
