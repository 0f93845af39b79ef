namespace Grellhaven;

/// <summary>A stack of equal recruits waiting to be hired.</summary>
public sealed class UITeam : IStack
{
    /// <summary>Which of the twenty gunmen, from 1.</summary>
    public int id;

    public int teamType;
    public int quality;
    public int count;

    int IStack.Count => count;
}
