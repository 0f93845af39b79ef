namespace Grellhaven;

/// <summary>The signals by which the game's rules ask the screens to redraw.</summary>
public static class DelegateManager
{
    /// <summary>Lights a red dot of the leader panel.</summary>
    public static Signal<int> onShowRedDot => Current.ShowRedDot;

    /// <summary>The wallet has changed: buttons with a price look whether it can still be paid.</summary>
    public static Signal onSwitchBtn => Current.SwitchBtn;

    /// <summary>The player has come further: the leader panel asks the feature gate again.</summary>
    public static Signal onUnLock => Current.UnLock;

    /// <summary>The tutorial opens a tab: 0 the gang, 2 the equipment.</summary>
    public static Signal<int> onUnLock1 => Current.UnLock1;

    /// <summary>The timed task has lost a second.</summary>
    public static Signal onTaskDownTime => Current.TaskDownTime;

    /// <summary>Something has popped up by itself: held buttons let go.</summary>
    public static Signal onPopup => Current.Popup;

    static Signals Current => World.Local<Signals>();

    sealed class Signals
    {
        public readonly Signal<int> ShowRedDot = new(), UnLock1 = new();
        public readonly Signal SwitchBtn = new(), UnLock = new(), TaskDownTime = new(), Popup = new();
    }
}
