namespace Grellhaven.Engine;

/// <summary>A value picked along the width of its node.</summary>
public class Slider : Component, IPressHandler, IDragHandler
{
    /// <summary>Raised whenever the value changes, by hand or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>A child that follows the value.</summary>
    public Node? Knob { get; set; }

    /// <summary>An image that is filled up to the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>From 0 at the left end to 1 at the right.</summary>
    public float Value
    {
        get;
        set
        {
            float old = field;
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            ShowValue();
            if (field != old)
                Changed?.Invoke(field);
        }
    }

    public void OnPress(Pointer pointer) => OnDrag(pointer);

    public virtual void OnRelease(Pointer pointer) { }

    public void OnBeginDrag(Pointer pointer) { }

    public void OnDrag(Pointer pointer) => Value = (pointer.In(Node).X - Node.Rect.Min.X) / Node.Size.X;

    public void OnEndDrag(Pointer pointer) { }

    protected override void OnEnable() => ShowValue();

    void ShowValue()
    {
        Knob?.LocalX = float.Lerp(Node.Rect.Min.X, Node.Rect.Max.X, Value);
        Bar?.Fill = Value;
    }
}
