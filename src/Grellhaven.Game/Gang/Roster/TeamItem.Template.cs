namespace Grellhaven;

public sealed partial class TeamItem
{
    public static TeamItem Build() => Kit.Widget<TeamItem>(640, 132, (_, _) => { }); // UNBUILT
}
