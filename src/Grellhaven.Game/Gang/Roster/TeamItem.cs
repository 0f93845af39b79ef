namespace Grellhaven;

/// <summary>One row of the roster.</summary>
public sealed partial class TeamItem : DynamicInfinityItem
{
    /// <summary>The member's place in the roster.</summary>
    public int id;

    /// <summary>The button that deploys or withdraws the member.</summary>
    public Node choiceBtn = null!;
}
