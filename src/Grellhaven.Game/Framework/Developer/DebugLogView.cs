using System.Text.RegularExpressions;
using static Grellhaven.DebugPanel;
using static Grellhaven.DebugTool;

namespace Grellhaven;

/// <summary>The console's scrolling log. It is only as tall as its lines, and follows new ones unless it has been scrolled back.</summary>
public sealed partial class DebugLogView : Component
{
    const float BarWidth = 16 * ScaleFactor, ThumbWidth = 15 * ScaleFactor, LineGap = 6;
    const float WindowWidth = Width - Padding, TextWidth = WindowWidth - BarWidth - Padding / 2;

    // A label shrinks its text to fit, so it gets more height than any message needs.
    const float RoomForText = 10000;

    readonly List<Label> lines = [];
    ScrollView scroll = null!;
    int shown;

    public static DebugLogView Build(Node parent)
    {
        var card = parent.Panel("ui/card", Width, 0).Named("Log").Node.SetActive(false);
        var scroll = card.Scroller(WindowWidth, 0);
        (scroll.Thumb!.Size, scroll.Thumb.LocalX) = (new(ThumbWidth, 0), (WindowWidth - BarWidth) / 2);
        return card.Add(new DebugLogView { scroll = scroll });
    }

    public void Show(DebugTool tool, float greatestHeight)
    {
        bool follows = scroll.Offset >= scroll.MaxOffset - 1;
        float height = 0;
        shown = 0;
        foreach (var message in tool.logList)
        {
            if (tool.IsListed(message))
                height += Write(LineAt(shown++), message, tool.GetOperation(OperationType.showStack), height) + LineGap;
        }

        scroll.Content.Size = new(WindowWidth, height);
        scroll.Node.Size = new(WindowWidth, Math.Max(0, Math.Min(height, greatestHeight - Padding * 1.5f)));
        Node.SetActive(shown > 0).Size = new(Width, scroll.Node.Size.Y + Padding * 1.5f);
        if (follows)
            scroll.JumpTo(scroll.MaxOffset);
        DrawOnlyWhatIsInView();
    }

    protected override void LateUpdate() => DrawOnlyWhatIsInView();

    /// <returns>The height of the text.</returns>
    static float Write(Label line, LogInfo message, bool withStack, float top)
    {
        line.Text = LongWord().Replace(withStack ? $"{message.log}\n{message.stack}".TrimEnd() : message.log, "$0\n");
        (line.Color, line.Outline) = message.type switch
        {
            LogType.Log => (Color.Black, 0),
            LogType.Warning => (Palette.Gold, 0.1f),
            _ => (Palette.Red, 0),
        };
        line.Node.LocalY = -top;
        return line.TextSize.Y;
    }

    // A label breaks only between words, and would squeeze a whole message to fit one long path.
    [GeneratedRegex("[!-~]{38}(?=[!-~])")]
    private static partial Regex LongWord();

    Label LineAt(int index)
    {
        if (index == lines.Count)
        {
            var line = scroll.Content.Value(LabelSize, x: (Padding / 2 - BarWidth) / 2, width: TextWidth, height: RoomForText, align: Align.Left);
            (line.FromTop, line.Node.Pivot, line.OutlineColor) = (true, new(0.5f, 1), Palette.Ink);
            lines.Add(line);
        }
        return lines[index];
    }

    void DrawOnlyWhatIsInView()
    {
        for (int i = 0; i < lines.Count; i++)
        {
            float top = -lines[i].Node.LocalY - scroll.Offset;
            lines[i].Enabled = i < shown && top < scroll.Node.Size.Y && top + lines[i].TextSize.Y > 0;
        }
    }
}
