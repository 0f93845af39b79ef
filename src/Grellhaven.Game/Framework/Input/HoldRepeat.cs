namespace Grellhaven;

/// <summary>Repeats an action while its button is held. The hold ends with the press, with a popup, or when the button is hidden.</summary>
public sealed class HoldRepeat : Component
{
    /// <summary>Seconds between two repeats.</summary>
    public const float upTime = 0.3f;

    float held;

    public required Action Repeat { get; init; }

    /// <summary>Runs when the finger is lifted.</summary>
    public Action? Lifted { get; init; }

    /// <summary>While this says yes, the held time stands still.</summary>
    public Func<bool>? Paused { get; init; }

    public bool down { get; private set; }

    /// <summary>Ends the hold although the finger may still be down.</summary>
    public void Release() => down = false;

    protected override void Awake()
    {
        UiUtils._SetOnPointDown(Node, (_, _) => (held, down) = (0, true));

        // Not through the tutorial's gate: a release that it refused would leave the button held for good.
        Node.Require<PointItemEventTrigger>().onUp = (_, _) =>
        {
            Release();
            Lifted?.Invoke();
        };
        DelegateManager.onPopup.Add(this, Release);
    }

    protected override void OnDisable() => Release();

    protected override void Update()
    {
        if (!down || Paused?.Invoke() == true)
            return;
        held += Time.Delta;
        if (held < upTime)
            return;
        held = 0;
        Repeat();
    }
}
