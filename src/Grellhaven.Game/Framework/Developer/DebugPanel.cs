using System.Globalization;
using static Grellhaven.DebugTool;

namespace Grellhaven;

/// <summary>
/// Shows the developer console above everything else: read-outs, settings and log, one under the other.
/// Closed, it takes touches only on its button and its log, so the game can be played beneath it.
/// </summary>
public sealed partial class DebugPanel(DebugTool tool) : Component
{
    const float BytesPerMiB = 1 << 20, ReadOutSeconds = 1;

    readonly List<(Label Caption, Node Tick, Func<bool> IsOn)> toggles = [];
    (int Buttons, int Toggles) built = (-1, -1);
    double nextReadOut;
    bool isStale;

    bool IsOpen => tool.GetOperation(OperationType.openBox);

    protected override void Awake()
    {
        Build();
        tool.Changed += () => isStale = true;
    }

    protected override void LateUpdate()
    {
        if (built != (extendButtons.Count, extendToogles.Count))
        {
            (built, isStale) = ((extendButtons.Count, extendToogles.Count), true);
            BuildSettings();
        }
        if (!isStale && World.Current.UnscaledNow < nextReadOut)
            return;
        (isStale, nextReadOut) = (false, World.Current.UnscaledNow + ReadOutSeconds);
        ShowReadOuts();
        ShowSwitches();
        Stack();
    }

    /// <summary>A title in the player's language, or as it was registered if the language table lacks it.</summary>
    static string Translated(string title)
    {
        var texts = LanguageManager.inst;
        texts.Init();
        return texts.GetLanguageDicItem(title) is null ? title : texts.GetTxt(title);
    }

    static string Fill(string format, double value) => string.Format(CultureInfo.InvariantCulture, format, value);

    static string Megabytes(string key, long bytes) => Fill(Translated(key), bytes / BytesPerMiB);

    void ShowReadOuts()
    {
        List<string> first = [], lines = [];
        if (tool.GetOperation(OperationType.showFPS))
            first.Add(Fill("FPS:{0:00.0}", tool.m_FPS));
        if (tool.GetOperation(OperationType.showHeapMemory))
            first.Add(Megabytes("堆内存:{0:0.00}M", GC.GetTotalMemory(false)));
        if (first.Count > 0)
            lines.Add(string.Join("   ", first));
        if (tool.GetOperation(OperationType.showMemory))
        {
            long allocated = GC.GetTotalMemory(false), reserved = Math.Max(allocated, GC.GetGCMemoryInfo().TotalCommittedBytes);
            lines.AddRange(Megabytes("实际内存:{0:0.00}M", allocated), Megabytes("临时内存:{0:0.00}M", reserved - allocated), Megabytes("总内存:{0:0.00}M", reserved));
        }
        readOuts.Text = string.Join('\n', lines);
        readOuts.Node.Parent!.SetActive(lines.Count > 0).Size = new(readOuts.TextSize.X + 2 * Padding, readOuts.TextSize.Y + 1.5f * Padding);
        readOuts.Node.LocalX = -readOuts.TextSize.X / 2;
    }

    void ShowSwitches()
    {
        opener.Caption.Text = Translated(IsOpen ? "关闭Debug设置" : "Debug设置");
        float width = IsOpen ? Width - OpenerGap : ClosedOpenerWidth;
        (opener.Node.Size, opener.Node.LocalX) = (new(width, RowHeight), OpenerGap + (width - Width) / 2);
        settings.SetActive(IsOpen);
        foreach (var (caption, tick, isOn) in toggles)
            caption.Color = tick.SetActive(isOn()).Active ? Palette.Green : Palette.Brown;
    }

    /// <summary>Hangs the parts that are shown one under the other. The log gets the room that is left.</summary>
    void Stack()
    {
        float y = Top;
        var readOutCard = readOuts.Node.Parent!;
        readOutCard.LocalX = (readOutCard.Size.X - Width) / 2;

        // The button keeps its place beside the read-outs, so it does not move from under the pointer.
        y = Math.Min(Hang(readOutCard, y), Hang(opener, y));
        y = Hang(settings, y);
        logView.Show(tool, IsOpen ? y + Canvas.Height / 2 - Padding : ClosedLogHeight);
        Hang(logView.Node, y);

        static float Hang(Node part, float top)
        {
            part.LocalY = top - part.Size.Y / 2;
            return part.Active ? top - part.Size.Y - Gap : top;
        }
    }
}
