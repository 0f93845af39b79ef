namespace Grellhaven.Engine;

/// <summary>A value picked along the width of its node.</summary>
public class Slider : Component, IPressHandler, IDragHandler
{
    // How far from its middle the knob was taken hold of, so that it does not jump under the finger.
    float grip;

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

    public bool DragsAtOnce => true;

    public void OnPress(Pointer pointer)
    {
        grip = Knob is not null && pointer.Hit?.IsWithin(Knob) == true ? pointer.In(Node).X - Knob.LocalX : 0;
        OnDrag(pointer);
    }

    public virtual void OnRelease(Pointer pointer) { }

    public void OnBeginDrag(Pointer pointer) { }

    public void OnDrag(Pointer pointer) => Value = (pointer.In(Node).X - grip - Node.Rect.Min.X) / Node.Size.X;

    public void OnEndDrag(Pointer pointer) { }

    protected override void OnEnable() => ShowValue();

    void ShowValue()
    {
        Knob?.LocalX = float.Lerp(Node.Rect.Min.X, Node.Rect.Max.X, Value);
        Bar?.Fill = Value;
    }
}
