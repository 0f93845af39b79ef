namespace Grellhaven;

/// <summary>A robbed chest, flying to the chest button.</summary>
public sealed partial class BoxAnimation : Component
{
    public void Init(Action? action) => action?.Invoke(); // UNBUILT
}
