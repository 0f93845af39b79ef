namespace Grellhaven;

/// <summary>One entry of <see cref="Owed"/>.</summary>
public sealed class Debt
{
    readonly Action grant;
    readonly List<Debt> ledger;

    internal Debt(Action grant, List<Debt> ledger)
    {
        this.grant = grant;
        this.ledger = ledger;
        ledger.Add(this);
    }

    public bool IsOpen => ledger.Contains(this);

    /// <summary>Runs the grant and closes the debt. Later calls do nothing.</summary>
    public void Pay()
    {
        if (ledger.Remove(this))
            grant();
    }

    /// <summary>Closes the debt unpaid, when another one takes its place.</summary>
    public void Cancel() => ledger.Remove(this);
}
