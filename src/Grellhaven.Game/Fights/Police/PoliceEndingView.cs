namespace Grellhaven;

/// <summary>A dialog that ends an encounter. When it is hidden the policeman leaves the count, and then its prizes are handed over.</summary>
public abstract class PoliceEndingView : UIView
{
    public Node closeBtn = null!;

    /// <summary>What hiding the dialog settles, in order.</summary>
    Action? closeEvent;

    /// <summary>Which ending a choice brings is drawn by chance.</summary>
    protected override bool ComesUnasked => true;

    protected override void Awake() => didHideDelegate += _ =>
    {
        var settle = closeEvent;
        closeEvent = null;
        settle?.Invoke();
    };

    // He left the queue in this same step, so no save may count him any longer.
    protected override void OnEnable()
    {
        var spent = Owed.Add(Grant.PolicemanSpent());
        closeEvent += () =>
        {
            spent.Pay();
            MainView.Instance.InitPoliceText(false);
        };
    }

    protected void Award(Prize prize) => closeEvent += prize.Promise();
}
