namespace Grellhaven;

/// <summary>Fetches a web address or a local file in the background. Its owner looks at it once a frame.</summary>
public sealed class WebRequest
{
    const string FileScheme = "file://";

    readonly System.Threading.Tasks.Task<byte[]> transfer;

    public WebRequest(string path) => transfer = Uri.TryCreate(path, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
        ? Download(address, World.Current.Host.Http())
        : Read(path.StartsWith(FileScheme, StringComparison.Ordinal) ? path[FileScheme.Length..] : path);

    /// <summary>From 0 to 1. It stays at 0 for a server that does not tell the length.</summary>
    public float Progress { get; private set; }

    public bool IsDone => transfer.IsCompleted;

    /// <summary>What has arrived; null until then, and after a failure.</summary>
    public byte[]? Bytes => transfer.IsCompletedSuccessfully ? transfer.Result : null;

    public string Error => transfer.IsCanceled ? "The request timed out." : transfer.Exception?.GetBaseException().Message ?? "";

    // Read at once, so that a local file takes the same number of frames every time.
    static System.Threading.Tasks.Task<byte[]> Read(string file)
    {
        try
        {
            return System.Threading.Tasks.Task.FromResult(File.ReadAllBytes(file));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return System.Threading.Tasks.Task.FromException<byte[]>(problem);
        }
    }

    async System.Threading.Tasks.Task<byte[]> Download(Uri address, HttpMessageHandler handler)
    {
        using var client = new HttpClient(handler);
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
        using var source = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync().ConfigureAwait(false);
        using var received = new MemoryStream();
        byte[] buffer = new byte[16 * 1024];
        while (await source.ReadAsync(buffer).AsTask().WaitAsync(client.Timeout).ConfigureAwait(false) is > 0 and int count)
        {
            received.Write(buffer, 0, count);
            Progress = (float)received.Length / response.Content.Headers.ContentLength ?? 0;
        }
        return received.ToArray();
    }
}
