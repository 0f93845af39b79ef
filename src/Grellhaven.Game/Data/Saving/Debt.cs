namespace Grellhaven;

/// <summary>One entry of <see cref="Owed"/>.</summary>
public sealed class Debt
{
    /// <summary>Its place in the ledger while it is open, so that closing it takes the same time however long the ledger is.</summary>
    readonly LinkedListNode<Debt> place;

    internal Debt(Grant grant, LinkedList<Debt> ledger)
    {
        Grant = grant;
        place = ledger.AddLast(this);
    }

    public Grant Grant { get; }

    public bool IsOpen => place.List is not null;

    /// <summary>Gives the grant and closes the debt. Later calls do nothing.</summary>
    public void Pay()
    {
        if (Close())
            Grant.Apply();
    }

    /// <summary>Closes the debt unpaid, when another one takes its place.</summary>
    public void Cancel() => Close();

    bool Close()
    {
        if (place.List is not { } ledger)
            return false;
        ledger.Remove(place);
        return true;
    }
}
