namespace Grellhaven;

/// <summary>One entry of <see cref="Owed"/>.</summary>
public sealed class Debt
{
    readonly List<Debt> ledger;

    internal Debt(Grant grant, List<Debt> ledger)
    {
        Grant = grant;
        this.ledger = ledger;
        ledger.Add(this);
    }

    public Grant Grant { get; }

    public bool IsOpen => ledger.Contains(this);

    /// <summary>Gives the grant and closes the debt. Later calls do nothing.</summary>
    public void Pay()
    {
        if (ledger.Remove(this))
            Grant.Apply();
    }

    /// <summary>Closes the debt unpaid, when another one takes its place.</summary>
    public void Cancel() => ledger.Remove(this);
}
