namespace Grellhaven;

/// <summary>A plate behind a label, which follows the label's place, length and fading.</summary>
public sealed class LabelBacking : Component
{
    const float Margin = 14;

    public required Label Label { get; init; }

    protected override void LateUpdate()
    {
        (Node.LocalPosition, Node.Alpha) = (Label.Node.LocalPosition, Label.Color.A);
        if (Node.Alpha > 0)
            Node.Size = Node.Size with { X = Label.TextSize.X + 2 * Margin };
    }
}
