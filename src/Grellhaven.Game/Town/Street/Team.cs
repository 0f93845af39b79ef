namespace Grellhaven;

/// <summary>A gunman: a recruit walking down the street, or a gang member in a slot behind the leader.</summary>
public sealed partial class Team : People
{
    /// <summary>Which of the twenty gunmen this is, from 1.</summary>
    public int id;

    public int teamType;

    public void SetData(int id, int teamType) => (this.id, this.teamType) = (id, teamType);
}
