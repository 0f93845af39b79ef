namespace Grellhaven;

// Look-ups of actors on a battlefield, which no step uses.
public sealed partial class GuideHandler
{
    public Node? battleZone;

    public Node? GetBattleZone() => battleZone;

    public Node? GetGameWindowGo() => manager.GetGuideWindow(GuideExtendsWrap.MainUIForm)?.Node;

    public Node? GetActor(int id) => GetGameWindowGo()?.Find(GetActorPath(id));

    public string GetActorPath(int id) => FormattableString.Invariant($"{GuideExtendsWrap.GameActorPath}pos{id}");
}
