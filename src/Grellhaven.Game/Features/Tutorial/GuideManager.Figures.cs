using System.Globalization;

namespace Grellhaven;

// The figures that guides call into the street. Each stays on record until it is robbed, however often the game is left.
public sealed partial class GuideManager
{
    const string ReturnSeconds = "1";

    /// <summary>The kinds that were on record at the launch.</summary>
    List<string> leftInStreet = [];

    static List<string> Unrobbed
    {
        get => [.. Data.GuideBornPeople.Split('_', StringSplitOptions.RemoveEmptyEntries)];
        set => Data.GuideBornPeople = string.Join('_', value);
    }

    /// <summary>Spawns again the figures that a guide had called and that were never robbed.</summary>
    public void BornPeople()
    {
        Log.Error("Data.GuideBornPeople:" + Data.GuideBornPeople);
        foreach (string kind in leftInStreet)
        {
            handler.StartWaitToDo(ReturnSeconds, () =>
            {
                Log.Error(kind + "++++++");
                Spawn(kind);
            });
        }
    }

    /// <summary>Sends a figure of a kind down the street and puts it on record.</summary>
    public void CallFigure(string kind)
    {
        Spawn(kind);
        Unrobbed = [.. Unrobbed, kind];
    }

    static void Spawn(string kind)
    {
        if (int.TryParse(kind, CultureInfo.InvariantCulture, out int number))
            MainView.Instance.sceneManager.BornEnemy((PeopleType)number, LevelManager.Instance.tableLevel);
    }

    static void StrikeOff(string kind)
    {
        if (Data.GuideBornPeople != "" && Unrobbed is var kinds && kinds.Remove(kind))
            Unrobbed = kinds;
    }
}
