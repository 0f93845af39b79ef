namespace Grellhaven;

public sealed partial class LeadPanel
{
    [Template("Prefabs/LeadPanel")]
    static LeadPanel Build() // UNBUILT
    {
        var panel = new Node("LeadPanel").Add<LeadPanel>();
        panel.redDot.AddRange(Enumerable.Range(0, 6).Select(_ => panel.Node.AddChild("RedDot")));
        panel.btnSprites.AddRange(new Picture?[20]);
        panel.taskIcons.AddRange(new Picture?[9]);
        return panel;
    }
}
