namespace Grellhaven;

// The recruits who wait to be hired.
public sealed partial class TeamManager
{
    /// <summary>Adds a recruit. Returns -1 at the cap, the diamonds of an auto-sale, or else 0.</summary>
    public float AddUITeam(int id, int quality, int teamType)
    {
        if (LeadManager.Instance.IsMaxUITeam())
            return Refused;
        if (IsSell(quality))
            return DisMiss(quality, 0);

        if (StackOf(id, quality) is { } stack)
            stack.count++;
        else
            uITeams.Add(new UITeam { id = id, teamType = teamType, quality = quality, count = 1 });
        return 0;
    }

    /// <summary>Takes recruits off a stack and returns what they sell for. Without such a stack <paramref name="endEvent"/> does not run.</summary>
    public float RemoveUITeam(int id, int quality, int count, Action? endEvent)
    {
        if (StackOf(id, quality) is not { } stack)
            return 0;
        if ((stack.count -= count) <= 0)
            uITeams.Remove(stack);
        endEvent?.Invoke();
        return DisMiss(quality, 0) * count;
    }

    /// <summary>The waiting stacks of a quality; for 0 the list itself, put in order.</summary>
    public List<UITeam> UIteam(int quality) => quality == 0 ? Stor(uITeams) : uITeams.FindAll(stack => stack.quality == quality);

    /// <summary>Sorts stacks by quality, highest first.</summary>
    public List<UITeam> Stor(List<UITeam> list) => ExchangeSort.Descending(list, static stack => stack.quality);

    public bool IsSell(int quality) => sellList[quality - 1];

    public UITeam? StackOf(int id, int quality) => uITeams.Find(stack => stack.id == id && stack.quality == quality);
}
