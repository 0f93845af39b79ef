namespace Grellhaven;

/// <summary>Keeps those of some buttons that are shown close together from the top, so that a hidden one leaves no gap.</summary>
public sealed class ButtonColumn : Component
{
    public required Node[] Buttons { get; init; }
    public required float Top { get; init; }
    public required float Step { get; init; }

    protected override void LateUpdate()
    {
        float y = Top;
        foreach (var button in Buttons)
        {
            // A hidden button waits where it would appear.
            button.LocalY = y;
            if (button.Active)
                y -= Step;
        }
    }
}
