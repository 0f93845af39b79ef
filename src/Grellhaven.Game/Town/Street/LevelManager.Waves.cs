namespace Grellhaven;

// The waves of figures that feed the street.
public sealed partial class LevelManager
{
    const int PasserbyKinds = (int)PeopleType.Carriage;

    static readonly Color[] RegionColors = [Color.Hex("#fff9e1"), Color.Hex("#3ebb5e"), Color.Hex("#4d48d8"), Color.Hex("#df26dc"), Color.Hex("#ff802c")];

    static readonly (Key Key, PeopleType Kind)[] SpawnKeys =
    [
        (Key.A, PeopleType.WhiteTeam), (Key.S, PeopleType.GreenTeam), (Key.D, PeopleType.BlueTeam), (Key.F, PeopleType.VioletTeam),
        (Key.G, PeopleType.GoldTeam), (Key.V, PeopleType.BoxPeople), (Key.V, PeopleType.ChartPeople), (Key.B, PeopleType.Police),
    ];

    Routine? wave;
    int wareCount = 1;

    static MainSceneManager Street => MainView.Instance.sceneManager;

    /// <summary>Starts a wave, in place of one that is still spawning, so that waves never pile up.</summary>
    public void InitWare()
    {
        MainView.Instance.wareCountImage.Color = RegionColors[levelQuality - 1];
        wave?.Stop();
        wave = UICanvas.Instance.Run(Wave());
    }

    /// <summary>The street has become empty: starts the next wave, unless the waves are held.</summary>
    public void WareUp()
    {
        wareCount = wareCount < tableLevel.oneWaveCount ? wareCount + 1 : 1;
        if (!Street.isStopBorn)
            InitWare();
    }

    public bool IsLastWare() => wareCount == tableLevel.monsterWaveNumber;

    /// <summary>Stops the wave, along with everything else that runs on the root view.</summary>
    public void StopBornEnemy() => UICanvas.Instance._StopAllSequences();

    /// <summary>Draws the kind that opens a wave, or 0. Neighbouring windows share a roll, which the earlier one wins.</summary>
    public int BornPeople()
    {
        int roll = Rng.Range(1, levelNotBornPeopleList.Sum(entry => entry._peopleProbability) + 1);
        int first = 1;
        foreach (var (kind, weight) in levelNotBornPeopleList)
        {
            if (weight != 0 && roll <= first + weight)
                return kind;
            first += weight;
        }
        return 0;
    }

    /// <summary>Draws the kind of a wave's later figures among the passers-by, who head the spawn list.</summary>
    public int BornNormalPeople()
    {
        var entries = levelNotBornPeopleList;
        int roll = Rng.Range(1, entries.Where(entry => entry._peopleType is >= 1 and <= PasserbyKinds).Sum(entry => entry._peopleProbability) + 1);
        int first = 1;
        foreach (var (kind, weight) in entries.Take(PasserbyKinds))
        {
            if (weight != 0 && roll < first + weight)
                return kind;
            first += weight;
        }
        return (int)PeopleType.WalkPeople;
    }

    protected override void Update()
    {
        foreach (var (key, kind) in SpawnKeys)
        {
            if (Input.DeveloperPressed(key))
                MainView.InstanceOrNull?.sceneManager.BornEnemy(kind, tableLevel);
        }
    }

    IEnumerator<Wait> Wave()
    {
        for (int i = 0; i < tableLevel.oneWaveCount; i++)
        {
            while (!Street.Node.ActiveInScene)
                yield return Wait.Frame;

            int kind = i == 0 ? BornPeople() : BornNormalPeople();
            Street.BornEnemy((PeopleType)kind, tableLevel);

            // Anyone but a passer-by makes up a wave alone.
            if (!Enum.IsDefined((PeopleType)kind) || (i == 0 && kind > PasserbyKinds))
                yield break;
            yield return Wait.Seconds(0.5f * LeadManager.Instance.PursuitTime(TableMonsterTypeList.inst.list[kind - 1].monsterBePursuedTime));
        }
    }

    void ResetWaves() => wareCount = 1;
}
