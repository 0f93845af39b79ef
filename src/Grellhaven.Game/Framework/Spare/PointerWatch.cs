namespace Grellhaven;

/// <summary>
/// Tells its node's listener when the pointer comes and goes, and when the node is the one last pressed.
/// That takes a look in every frame, so only a listener with such a callback has one.
/// </summary>
sealed class PointerWatch : Component
{
    public Action<Node, Pointer>? onEnter, onExit;
    public Action<Node>? onSelect, onUpdateSelect;

    Pointer? visitor;
    bool isSelected;

    protected override void Update()
    {
        if (!Node.Require<EventTriggerListener>().isEnabled)
            return;
        WatchCursor();
        WatchSelection();
    }

    void WatchCursor()
    {
        var (before, cursor) = (visitor, Input.Current.Cursor);
        visitor = cursor is not null && Input.Current.HitTest(cursor.Position)?.IsWithin(Node) == true ? cursor : null;
        if (before is null && visitor is not null)
            onEnter?.Invoke(Node, visitor);
        else if (before is not null && visitor is null)
            onExit?.Invoke(Node, before);
    }

    void WatchSelection()
    {
        bool wasSelected = isSelected;
        isSelected = Input.Current.LastPressed?.IsWithin(Node) == true;
        if (isSelected)
            (wasSelected ? onUpdateSelect : onSelect)?.Invoke(Node);
    }
}
