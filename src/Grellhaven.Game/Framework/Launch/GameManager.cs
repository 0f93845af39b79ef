using System.Collections.Concurrent;
using System.Globalization;

namespace Grellhaven;

/// <summary>
/// Brings the content folder up to date before the game starts: fills it from the packaged content when it is not complete,
/// then fetches the content server's list and downloads whatever differs.
/// </summary>
public sealed class GameManager : Component
{
    readonly ContentFolder folder = new(Util.DataPath);

    /// <summary>The local paths of the files that have arrived. The worker's thread writes it.</summary>
    readonly ConcurrentDictionary<string, bool> downloadFiles = [];

    volatile string? downloadFailure;

    /// <summary>Whether the server is the packaged content itself. Its files are simply copied, so the launch takes the same frames every time.</summary>
    static bool IsServerPackaged => Settings.Current.ContentServer == "";

    static LoadingView Loading => Main.Instance.loading;

    /// <summary>Checks the content folder and updates it; "ReTry" runs it again.</summary>
    public void Init()
    {
        Main.Initialize();
        StopRoutines();
        downloadFailure = null;
        if (World.Current.Host.DataFolder is null)
            OnResourceInited();
        else
            Run(ShowingFailure(CheckExtractResource()));
    }

    public void BeginDownload(string url, string file)
    {
        downloadFiles.TryRemove(file, out _);
        Node.Require<ThreadManager>().AddEvent(new ThreadEvent { Key = ThreadEvent.UpdateDownload, evParams = { url, file } }, OnThreadCompleted);
    }

    public bool IsDownOK(string file) => downloadFiles.ContainsKey(file);

    public void OnThreadCompleted(NotiData notification)
    {
        if (notification is (ThreadEvent.UpdateDownload, string file))
            downloadFiles[file] = true;
        else if (notification is (ThreadEvent.UpdateFailed, string reason))
            downloadFailure = reason;
    }

    public void OnUpdateFailed(string reason)
    {
        Log.Error(reason);
        Main.Instance.ShowHotFixView();
    }

    protected override void Awake() => Init();

    protected override void OnDestroy() => Log.Info("~GameManager was destroyed");

    /// <summary>Runs the steps, and ends them on the update-failed screen at the first trouble with a file or a transfer.</summary>
    IEnumerator<Wait> ShowingFailure(IEnumerable<Wait> steps)
    {
        using var step = steps.GetEnumerator();
        while (Advance())
            yield return step.Current;

        bool Advance()
        {
            try
            {
                return step.MoveNext();
            }
            catch (Exception problem) when (problem is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                OnUpdateFailed(problem.Message);
                return false;
            }
        }
    }

    IEnumerable<Wait> CheckExtractResource()
    {
        folder.SettleUpdate();
        foreach (var wait in folder.IsComplete ? OnUpdateResource() : OnExtractResource().Concat(OnUpdateResource()))
            yield return wait;
    }

    IEnumerable<Wait> OnExtractResource()
    {
        folder.Empty();
        var files = ContentList.Parse(File.ReadAllBytes(Util.AppContentPath + ContentList.FileName)).OfType<ContentFile>().ToList();
        for (int i = 0; i < files.Count; i++)
        {
            Loading.SetProgress((i + 1f) / files.Count, isUpdata: false);
            folder.CopyPackaged(files[i].Path);
            yield return Wait.EndOfFrame;
        }

        // The list goes last, so that a copy which was cut short does not pass for a complete folder.
        folder.CopyPackaged(ContentList.FileName);
        yield return Wait.Seconds(0.1f);
    }

    IEnumerable<Wait> OnUpdateResource()
    {
        Loading.SetProgress(0, isUpdata: true);

        // The stamp only has to get past caches.
        string stamp = Time.Local.ToString("yyyymmddhhmmss", CultureInfo.InvariantCulture);
        foreach (var wait in Fetch(ContentList.FileName, stamp, folder.BeginUpdate()))
            yield return wait;

        var pieces = ContentList.Parse(File.ReadAllBytes(folder.FetchedList));
        for (int i = 0; i < pieces.Length; i++)
        {
            if (pieces[i] is not { } file)
                continue;
            if (!folder.Holds(file))
            {
                string staged = folder.StagingPathOf(file);
                foreach (var wait in Fetch(file.Path, stamp, staged))
                    yield return wait;
                if (!Util.md5file(staged).Equals(file.Md5, StringComparison.OrdinalIgnoreCase))
                    throw new InvalidDataException($"{file.Path} arrived with another MD5 than {ContentList.FileName} gives.");
            }
            Loading.SetProgress((float)i / pieces.Length, isUpdata: true);
        }

        folder.ApplyUpdate();
        yield return Wait.Frame;
        OnResourceInited();
    }

    /// <summary>Brings one of the server's files to a local path.</summary>
    IEnumerable<Wait> Fetch(string path, string stamp, string target)
    {
        if (IsServerPackaged)
        {
            File.Copy(Util.AppContentPath + path, target, overwrite: true);
            yield break;
        }

        BeginDownload($"{Settings.Current.ContentServer.TrimEnd('/')}/{string.Join('/', path.Split('/').Select(Uri.EscapeDataString))}?v={stamp}", target);
        while (!IsDownOK(target))
        {
            if (downloadFailure is { } reason)
                throw new IOException(reason);
            yield return Wait.EndOfFrame;
        }
    }

    // The content may hold scripts, but nothing runs them, so there is no runtime to wait for.
    static void OnResourceInited()
    {
        Log.Info("Initialize OK!!!");
        Loading.SetProgress(1, isUpdata: true);
    }
}
