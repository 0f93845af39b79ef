using MonsterReward = Grellhaven.People.MonsterReward;

namespace Grellhaven;

// The figures that the leader has yet to rob: their spawning, their robbery and their leaving.
public sealed partial class MainSceneManager
{
    const float SpawnOffset = 140, CarriageOffset = 250;
    const float WhistleGap = 0.5f;

    readonly List<People> figures = [];
    Node figureLane = null!;

    /// <summary>In front of the other figures, so that none of them hides a gunman who could join the gang.</summary>
    Node recruitLane = null!;

    /// <summary>The figures of every kind that are in the street and not yet robbed, oldest first.</summary>
    public IReadOnlyList<People> Figures => figures;

    /// <summary>Spawns one figure with the rewards of a level's row.</summary>
    public void BornEnemy(PeopleType peopleType, TableLevel tableLevel)
    {
        if (StringUtils.StringSplitValue(tableLevel.monsterType2, '/', ',', '_') is not [var drops] || !Enum.IsDefined(peopleType))
            return;

        var drop = DrawDrop(drops);
        if (peopleType == PeopleType.Police)
            PlaySound();

        var figure = peopleType >= PeopleType.WhiteTeam ? TakeRecruit(peopleType) : Take(PoolKey(peopleType), figureLane);
        figure.peopleType = peopleType;
        figure.monsterRewards.Clear();
        figure.monsterRewards.AddRange([new(tableLevel.monsterType1, tableLevel.monsterRewardValue1, tableLevel.monsterRewardCompany1), drop]);
        figure.Node.LocalPosition = enemyPos.LocalPosition + new Vector2(peopleType == PeopleType.Carriage ? CarriageOffset : SpawnOffset, 0);
        figures.Add(figure);
    }

    /// <summary>Robs a figure, unless that has been done, and starts the next wave after the last one.</summary>
    public void DestroyEnemy(PeopleType peopleType, Node go)
    {
        if (go.Get<People>() is not { } figure || figure.peopleType != peopleType || !figures.Contains(figure))
            return;
        figure.DropReward();
        StrikeOff(figure);
    }

    /// <summary>Returns a figure that is out of sight, robbed or not, to its pool.</summary>
    public void Dismiss(People figure)
    {
        StrikeOff(figure);
        PoolManager.Instance.EnterPool(figure.key, figure.Node);
    }

    /// <summary>Blows the policeman's whistle twice.</summary>
    public void PlaySound() => UICanvas.Instance.Run(Whistle());

    void StrikeOff(People figure)
    {
        if (figures.Remove(figure) && figures.Count == 0)
            LevelManager.Instance.WareUp();
    }

    /// <summary>
    /// Has one figure of every kind built and pooled in time to spare. The first of a kind is the one that takes long to build,
    /// and would otherwise fall on a frame of the street.
    /// </summary>
    void PrepareFigures()
    {
        foreach (string key in AllKeys())
        {
            World.Current.WhenIdle(() =>
            {
                if (PoolManager.Instance.HasPool(key) || Node.IsDestroyed)
                    return;
                var figure = AssetsManager.Instance.New("Prefabs/" + key);
                figure.SetActive(false).SetParent(figureLane);
                PoolManager.Instance.EnterPool(key, figure);
            });
        }

        static IEnumerable<string> AllKeys() =>
            Keys(PeopleType.WalkPeople, People.Walkers).Concat(Keys(PeopleType.RidingPeople, People.Riders)).Concat(Keys(PeopleType.Carriage, People.Carriages))
                .Concat([nameof(PeopleType.BoxPeople), nameof(PeopleType.ChartPeople), nameof(PeopleType.Police)]).Concat(Keys("Team", People.Gunmen));

        static IEnumerable<string> Keys(object kind, int count) => Enumerable.Range(1, count).Select(number => $"{kind}{number}");
    }

    People Take(string key, Node lane)
    {
        var figure = PoolManager.Instance.OutPool(key, lane, true, Vector2.Zero, Vector2.One).Require<People>();
        figure.key = key;
        return figure;
    }

    Team TakeRecruit(PeopleType kind)
    {
        var quality = (RewardQualityType)(kind - PeopleType.WhiteTeam + 1);
        var drawn = LevelManager.Instance.GetTeamTypeAndId(quality);
        var recruit = (Team)Take($"Team{drawn[1]}", recruitLane);
        recruit.SetData(drawn[1], drawn[0]);
        recruit.qualityType = quality;
        recruit.Node.Tag = kind.ToString();
        return recruit;
    }

    static string PoolKey(PeopleType kind) => kind switch
    {
        PeopleType.WalkPeople => $"{kind}{Rng.Range(1, People.Walkers + 1)}",
        PeopleType.RidingPeople => $"{kind}{Rng.Range(1, People.Riders + 1)}",
        PeopleType.Carriage => $"{kind}{Rng.Range(1, People.Carriages + 1)}",
        _ => kind.ToString(),
    };

    /// <summary>The first item that passes its own roll is dropped every second time.</summary>
    static MonsterReward DrawDrop(List<TableValue> items)
    {
        foreach (var item in items)
        {
            if (Rng.Range(1, 10001) <= (int)item.Chance)
                return Rng.Range(0, 2) == 1 ? new(item.Type, item.Value, "") : default;
        }
        return default;
    }

    static IEnumerator<Wait> Whistle()
    {
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.BornPolice);
        yield return Wait.Seconds(WhistleGap);
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.BornPolice);
    }
}
