namespace Grellhaven;

/// <summary>The popup that greets a new subscriber, and closes by itself.</summary>
public sealed partial class VipTipsView : UIView
{
    const float Seconds = 3;

    readonly GameTimer gameTimer = new(Seconds);
    RigPlayer sa = null!;
    EffUtils eff = null!;
    Action? closeEvent;

    /// <summary>Plays the greeting. The action runs when the popup hides.</summary>
    public void Init(Action? action)
    {
        ApplyDepths();
        sa.Play("animation");
        eff.PlayEff();
        gameTimer.ReStartTimer();
        closeEvent = action;
    }

    protected override void Awake()
    {
        gameTimer.tickEvent += () => Hide();
        didHideDelegate = _ => closeEvent?.Invoke();
        CloseOnBackKey();
    }

    protected override void Update() => gameTimer.UpdateTimer(Time.Delta);
}
