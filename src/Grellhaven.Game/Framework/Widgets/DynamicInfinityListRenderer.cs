using System.Collections;

namespace Grellhaven;

/// <summary>Draws a list of any length with just enough cells to cover its window. It sits on the content of a scroll view.</summary>
public sealed class DynamicInfinityListRenderer : Component
{
    readonly List<DynamicInfinityItem> mList_items = [];
    IList? mDataProviders;
    Routine? mMoveSequence;
    int count;
    bool isStale;
    float drawnOffset;

    public required Vector2 CellSize { get; init; }
    public Vector2 SpacingSize { get; init; }
    public int ColumnCount { get; init; } = 1;

    /// <summary>Builds one cell, pivoted at its centre.</summary>
    public required Func<Node> RenderGO { get; init; }

    public ScrollView Scroll => Node.Parent!.Require<ScrollView>();

    /// <summary>The cells that are in view, in the order of their entries.</summary>
    public IEnumerable<T> Shown<T>() where T : DynamicInfinityItem => mList_items.Where(cell => cell.DRect is not null).OrderBy(cell => cell.DRect!.Value.Index).Cast<T>();

    Vector2 Block => CellSize + SpacingSize;
    Vector2 Window => Node.Parent!.Size;

    public float GetBlockSizeX() => Block.X;

    public float GetBlockSizeY() => Block.Y;

    /// <summary>Builds the cells; only the first call counts.</summary>
    public void InitRendererList(DynamicInfinityItem.OnSelect? onSelect = null, DynamicInfinityItem.OnUpdateData? onUpdate = null)
    {
        // One row more than fits, for when the window is scrolled between two rows.
        int wanted = ColumnCount * ((int)MathF.Ceiling(Window.Y / Block.Y) + 1);
        while (mList_items.Count < wanted)
        {
            var cell = RenderGO().Get<DynamicInfinityItem>() ?? throw new InvalidOperationException("Render must extend DynamicInfinityItem");
            (cell.OnSelectHandler, cell.OnUpdateDataHandler, cell.Node.Anchor) = (onSelect, onUpdate, new Vector2(0, 1));
            cell.Node.Name = $"Cell{mList_items.Count}";
            cell.Node.SetActive(false).SetParent(Node);
            mList_items.Add(cell);
        }
    }

    /// <summary>
    /// Gives the list its entries, anew whenever they or their order change. Cells that are still needed keep their place
    /// and are redrawn before the frame is shown, so nothing blinks and a tap in progress goes on.
    /// </summary>
    public void SetDataProvider(IList datas)
    {
        (mDataProviders, count, isStale) = (datas, datas.Count, true);
        Node.Size = Node.Size with { Y = (count + ColumnCount - 1) / ColumnCount * Block.Y };
        var scroll = Scroll;
        scroll.Vertical = Node.Size.Y > Window.Y;
        if (scroll.Offset > scroll.MaxOffset + Block.Y / 2)
            scroll.JumpTo(scroll.MaxOffset);
        FreeCellsOutside(0, count);
    }

    public void RefreshDataProvider() => SetDataProvider(mDataProviders ?? throw new InvalidOperationException("dataProviders 为空！请先使用SetDataProvider "));

    public IList? GetDataProvider() => mDataProviders;

    public void ClearAllListRenderDr()
    {
        FreeCellsOutside(0, 0);
        isStale = true;
    }

    public void LocateRenderItemAtTarget(object target, float delay) => LocateRenderItemAtIndex(mDataProviders?.IndexOf(target) ?? -1, delay);

    /// <summary>Scrolls an entry's row to the top, or as near as the list's end allows.</summary>
    public void LocateRenderItemAtIndex(int index, float delay)
    {
        if (index < 0 || index >= count)
            throw new InvalidOperationException($"Locate Index Error {index}");
        index = Math.Max(0, Math.Min(index, count + 2 - mList_items.Count));
        mMoveSequence?.Stop();
        mMoveSequence = Run(Move(Scroll.Offset, index / ColumnCount * Block.Y, delay));
    }

    /// <summary>Brings the cells in line with the entries and the scroll position.</summary>
    public void UpdateRender()
    {
        float offset = Node.AnchoredPosition.Y;
        if (mList_items.Count == 0 || (!isStale && offset == drawnOffset))
            return;

        // An owner may have shortened its list without saying so yet.
        int first = Math.Max(0, (int)MathF.Floor((offset - CellSize.Y) / Block.Y) + 1) * ColumnCount;
        int end = Math.Min(Math.Min(count, mDataProviders?.Count ?? 0), (int)MathF.Ceiling((offset + Window.Y) / Block.Y) * ColumnCount);
        bool redrawAll = isStale;
        (isStale, drawnOffset) = (false, offset);
        FreeCellsOutside(first, end);

        for (int index = first; index < end; index++)
        {
            var cell = CellOf(index);
            if (cell is null || redrawAll)
                (cell ?? Assign(index)).SetData(index);
        }
    }

    protected override void LateUpdate() => UpdateRender();

    DynamicInfinityItem? CellOf(int? index)
    {
        foreach (var cell in mList_items)
        {
            if (cell.DRect?.Index == index)
                return cell;
        }
        return null;
    }

    DynamicInfinityItem Assign(int index)
    {
        var cell = CellOf(null) ?? throw new InvalidOperationException("Error");
        var place = new Rect(index % ColumnCount * Block.X, -(index / ColumnCount) * Block.Y - CellSize.Y, CellSize.X, CellSize.Y);
        cell.Node.AnchoredPosition = place.Centre;
        cell.DRect = new DynamicRect(place, index);
        return cell;
    }

    void FreeCellsOutside(int first, int end)
    {
        foreach (var cell in mList_items)
        {
            if (cell.DRect is { } place && (place.Index < first || place.Index >= end))
                cell.DRect = null;
        }
    }

    IEnumerator<Wait> Move(float from, float to, float seconds)
    {
        for (float passed = 0; passed < seconds; passed += Time.Delta)
        {
            Scroll.JumpTo(float.Lerp(from, to, passed / seconds));
            yield return Wait.Frame;
        }
        Scroll.JumpTo(to);
    }
}
