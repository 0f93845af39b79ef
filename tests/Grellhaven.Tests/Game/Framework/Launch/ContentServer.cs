/*
 * Answers plain HTTP requests from an in-memory table, so that update tests can change, remove or
 * stall a file at will. One background thread accepts a connection, answers it and closes it
 * before taking the next. Tests fill Files, usually through Publish, and read back from Requests
 * what was asked for and in which order; both are concurrent collections because the thread and
 * the test use them at once.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Grellhaven.Tests;

/// <summary>A content server on loopback. A file that it lacks is a 404.</summary>
sealed class ContentServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers can run side by side. The real number
    /// is known after Start, which is why Address is built there.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Thread thread;

    public ContentServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        thread = new Thread(Serve) { IsBackground = true };
        thread.Start();
    }

    public string Address { get; }
    public ConcurrentDictionary<string, string> Files { get; } = [];
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>A file whose answer stops short of its end and then says nothing more.</summary>
    public string? Stalls { get; set; }

    /// <summary>
    /// One line of the list: the path, a bar and the lower-case MD5 of the UTF-8 text.
    /// </summary>
    public static string Line(string path, string text) => $"{path}|{Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)))}\n";

    /// <summary>Serves these files and their list.</summary>
    public void Publish(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
            Files[path] = text;
        Files["files.txt"] = string.Concat(files.Select(file => Line(file.Path, file.Text)));
    }

    public void Dispose()
    {
        // Stopping makes the waiting accept throw, which ends Serve; Join then waits for the
        // thread to be gone.
        listener.Stop();
        thread.Join();
    }

    void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception ended) when (ended is SocketException or InvalidOperationException or IOException)
        {
            // The listener has been stopped.
        }
    }

    void Answer(NetworkStream stream)
    {
        var reader = new StreamReader(stream);
        // "GET /a.txt?v=1 HTTP/1.1" gives "a.txt?v=1". Requests keeps this form, still escaped and
        // with its query.
        string target = reader.ReadLine()?.Split(' ')[1][1..] ?? "";
        // Reads past the headers up to the blank line that ends them.
        while (reader.ReadLine() is { Length: > 0 }) { }
        Requests.Enqueue(target);

        string path = Uri.UnescapeDataString(target.Split('?')[0]);
        string status = Files.TryGetValue(path, out string? text) ? "200 OK" : "404 Not Found";
        // A stalled file promises one byte more than is sent, so the client goes on waiting for
        // it.
        int length = Encoding.UTF8.GetByteCount(text ?? "") + (path == Stalls ? 1 : 0);
        stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n{text}"));
        // Blocks until the client closes the connection, which keeps it open and silent.
        if (path == Stalls)
            stream.ReadByte();
    }
}
