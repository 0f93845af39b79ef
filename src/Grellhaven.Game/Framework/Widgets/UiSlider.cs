namespace Grellhaven;

/// <summary>A slider that also reports its value when the player lets go of it.</summary>
public sealed class UiSlider : Slider
{
    public Action<float>? DragEndEvent;

    public override void OnRelease(Pointer pointer) => DragEndEvent?.Invoke(Value);
}
