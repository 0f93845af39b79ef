namespace Grellhaven;

/// <summary>The shop's two pages side by side. They follow a drag, and come to rest on one or the other.</summary>
public sealed class ShopScrollView : Component, IDragHandler, IWheelHandler
{
    const float GlideRate = 16, RestingGap = 0.001f;

    /// <summary>The position when the latest drag began.</summary>
    float dif;

    /// <summary>Where the pages are drawn, which trails the position.</summary>
    float shown;

    public required Node Content { get; init; }
    public required ShopScrollBar Bar { get; init; }
    public required TabButton LeftBtn { get; init; }
    public required TabButton RightBtn { get; init; }

    /// <summary>0 is the left page and 1 the right.</summary>
    public float Position { get => Bar.Value; set => Bar.Value = value; }

    public void OnBeginDrag(Pointer pointer) => dif = Position;

    public void OnDrag(Pointer pointer) => Position = dif - (pointer.Position.X - pointer.PressPosition.X) / Node.Size.X;

    public void OnEndDrag(Pointer pointer)
    {
        // A drag against the end moves nothing, and must not turn the page.
        if (Position != dif)
            Position = dif < Position ? 1 : 0;
        Log.Info(FloatText.General(Position));
    }

    public void OnWheel(float notches) => Position = notches < 0 ? 1 : 0;

    protected override void Awake()
    {
        UiUtils.SetButtonOnClick(LeftBtn, _ => Position = 0);
        UiUtils.SetButtonOnClick(RightBtn, _ => Position = 1);
        Show();
    }

    protected override void Update()
    {
        if (shown == Position)
            return;
        shown = Math.Abs(Position - shown) < RestingGap ? Position : float.Lerp(Position, shown, MathF.Exp(-GlideRate * Time.UnscaledDelta));
        Show();
    }

    void Show()
    {
        Content.LocalX = -shown * Node.Size.X;
        (LeftBtn.Selected, RightBtn.Selected) = (Position <= 0.5f, Position > 0.5f);
    }
}
