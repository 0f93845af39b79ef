/*
 * Builds the developer console: read-outs, an opener button, a grid of settings and the log. The
 * grid is emptied and refilled as a whole, first with the built-in switches, then with
 * extendButtons and extendToogles. Each toggle leaves its caption, tick and getter in the shared
 * toggles list, and a tap on it marks the panel stale.
 */
using static Grellhaven.DebugTool;

namespace Grellhaven;

public sealed partial class DebugPanel
{
    /// <summary>Canvas units to a 160th of an inch. The canvas is the same on every screen, so this is too.</summary>
    public const float ScaleFactor = 1.5f;

    public const float Width = 548, Padding = 20, LabelSize = 14 * ScaleFactor;

    /// <summary>
    /// Two cells and the gap between them fill the width inside the padding: (548 - 40 - 6) / 2 =
    /// 251.
    /// </summary>
    const float ButtonSize = 16 * ScaleFactor, RowHeight = ButtonSize + 2 * Padding, CellWidth = (Width - 2 * Padding - Gap) / 2;
    const float Gap = 6, OpenerGap = 300, ClosedOpenerWidth = 160, ClosedLogHeight = 170;

    // Under the main screen's challenge button and between its round buttons.
    const float Top = 420;
    const int Order = 1000;

    Label readOuts = null!;
    PushButton opener = null!;
    Node settings = null!;
    DebugLogView logView = null!;

    // Bound past the tutorial's gate, which must neither refuse these taps nor count them.
    static void OnTap(Node node, Action action) => EventTriggerListener.Get(node).onClick = _ => action();

    static PushButton AddButton(Node parent, string name, float width, ButtonStyle style, Action action)
    {
        var button = parent.Button(null, width: width, height: RowHeight, style: style).Named(name);
        (button.Caption.Text, button.Caption.FontSize) = (Translated(name), ButtonSize);
        OnTap(button, action);
        return button;
    }

    void Build()
    {
        Node.SortingOrder = Order;
        var card = Node.Panel("ui/card", 0, 0).Named("ReadOuts").Node;
        // A label shrinks its text to fit, so this one gets the canvas's whole height.
        readOuts = card.Value(LabelSize, height: Canvas.Height, align: Align.Left).Tinted(Palette.Red);
        // IsOpen is read at the tap, so the same button opens and closes.
        opener = AddButton(Node, "Opener", Width - OpenerGap, ButtonStyle.Blue, () => tool.SetOperation(OperationType.openBox, !IsOpen));
        settings = Node.Panel("ui/paper", Width, 0).Touchable().Named("Settings").Node;
        logView = DebugLogView.Build(Node);
    }

    void BuildSettings()
    {
        // Emptied together with the nodes, or the list would keep captions and ticks of rows that
        // are gone.
        toggles.Clear();
        MyUtil.ClearChild(settings);
        var grid = settings.Grid(columns: 2, spacing: Gap);

        // Row by row: the levels and the frame rate on the left, the rest on the right.
        AddSwitch(grid, "显示Log", OperationType.showLog);
        AddSwitch(grid, "显示堆栈", OperationType.showStack);
        AddSwitch(grid, "显示Error", OperationType.showError);
        AddSwitch(grid, "显示内存", OperationType.showMemory);
        AddSwitch(grid, "显示Exception", OperationType.showException);
        // Takes the sixth cell, so that the frame rate begins the fourth row, on the left.
        grid.Group("Blank", width: CellWidth, height: RowHeight);
        AddSwitch(grid, "显示FPS", OperationType.showFPS);
        AddButton(grid, "清除log", CellWidth, ButtonStyle.Red, tool.ClearLog);

        foreach (var (title, action) in extendButtons)
            AddButton(grid, title, CellWidth, ButtonStyle.Wood, action);
        foreach (var toggle in extendToogles)
            AddToggle(grid, toggle.title, () => toggle.flag, flag => toggle.flag = flag);
        // Adding 1 before the integer division gives an odd last cell its own row. Eight cells
        // make 4 rows and a height of 4 * 70 - 6 + 40 = 314; nine make 5 rows and 384.
        settings.Size = new(Width, (grid.Children.Count + 1) / 2 * (RowHeight + Gap) - Gap + 2 * Padding);
    }

    void AddSwitch(Node grid, string title, OperationType type) => AddToggle(grid, title, () => tool.GetOperation(type), flag => tool.SetOperation(type, flag));

    void AddToggle(Node grid, string title, Func<bool> isOn, Action<bool> set)
    {
        const float Box = 40;
        var row = grid.TouchArea(title, CellWidth, RowHeight);
        // Puts the box 6 units inside the row's left edge: (40 - 251) / 2 + 6 = -99.5 from the
        // centre.
        var tick = row.Icon("ui/checkbox", Box, x: (Box - CellWidth) / 2 + Gap).Node.Icon("ui/checkbox-tick", Box).Node;
        var caption = row.Value(ButtonSize, x: Box / 2 + Gap, width: CellWidth - Box - 3 * Gap, align: Align.Left);
        caption.Text = Translated(title);
        toggles.Add((caption, tick, isOn));
        // The state is asked for at each tap instead of being remembered, so a flag changed
        // elsewhere still flips the right way.
        OnTap(row, () =>
        {
            set(!isOn());
            isStale = true;
        });
    }
}
