namespace Grellhaven;

// Playing in the street.
public sealed partial class Driver
{
    public MainSceneManager Street => Main.sceneManager;

    /// <summary>Holds the waves and sends everyone away unrobbed, so that the street earns nothing from now on.</summary>
    public Driver EmptyStreet()
    {
        Street.isStopBorn = true;
        LevelManager.Instance.StopBornEnemy();
        foreach (var figure in Street.Figures.ToArray())
            Street.Dismiss(figure);
        return this;
    }

    /// <summary>Sends one figure down the street.</summary>
    public People Spawn(PeopleType kind)
    {
        Street.BornEnemy(kind, LevelManager.Instance.tableLevel);
        return Street.Figures[^1];
    }

    /// <summary>Sends one figure down the street and plays until the leader has robbed it.</summary>
    public People Rob(PeopleType kind)
    {
        var figure = Spawn(kind);
        WaitUntil(() => !Street.Figures.Contains(figure));
        return figure;
    }
}
