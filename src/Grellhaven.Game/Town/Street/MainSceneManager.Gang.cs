namespace Grellhaven;

// The three gang members who ride behind the leader.
public sealed partial class MainSceneManager
{
    const float SlideDistance = 140, SlideSeconds = 0.1f;
    const float GangSurge = 50, SurgeSeconds = 0.5f;

    /// <summary>The member shown in each slot.</summary>
    public readonly Team?[] MyTeams = new Team?[3];

    /// <summary>Each slot's place. Its parent is the lane that the member is drawn in.</summary>
    public readonly Node[] teamPosList = new Node[3];

    /// <summary>Shows a gang member in an empty slot.</summary>
    public void AddTeam(int index, string nameIndex)
    {
        if (MyTeams[index] is not null)
            return;

        var place = teamPosList[index];
        string key = "team" + nameIndex;
        var node = PoolManager.Instance.OutPool(key, place.Parent!, true, place.LocalPosition - new Vector2(SlideDistance, 0), Vector2.One);
        var member = MyTeams[index] = node.Require<Team>();
        member.key = key;
        member.skeleton.TimeScale = AnimationSpeed;
        if (Data.SpeedBuff != "")
            member.ShowAddSpeed();

        node.TweenLocalX(place.LocalX, SlideSeconds);
        member.skeleton.Node.Alpha = 0;
        member.skeleton.Node.TweenAlpha(1, SlideSeconds);
    }

    /// <summary>Frees a slot at once, and lets its member fall behind.</summary>
    public void RemoveTeam(int index)
    {
        if (MyTeams[index] is not { } member)
            return;

        MyTeams[index] = null;
        member.skeleton.Node.TweenAlpha(0, SlideSeconds);
        Slide(member, member.Node.LocalX - SlideDistance, SlideSeconds).OnComplete(() => PoolManager.Instance.EnterPool(member.key, member.Node));
    }

    void MoveGang(float ahead, float pace)
    {
        for (int i = 0; i < MyTeams.Length; i++)
        {
            if (MyTeams[i] is not { } member)
                continue;
            Slide(member, teamPosList[i].LocalX + ahead, SurgeSeconds);
            member.skeleton.TimeScale = pace;
        }
    }

    static Tween Slide(Team member, float x, float seconds)
    {
        member.Node.KillTweens();
        return member.Node.TweenLocalX(x, seconds);
    }
}
