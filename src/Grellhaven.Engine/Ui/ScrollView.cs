namespace Grellhaven.Engine;

/// <summary>Scrolls its content up and down behind its node's rectangle, with inertia and springy ends. The content hangs from the top.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    const float WheelStep = 90, Friction = 2.5f, Spring = 14, ShortestThumb = 36;

    float velocity, lastOffset, grabOffset;
    bool isHeld;

    /// <summary>A child anchored and pivoted at the top; its anchored y is how far it has been scrolled.</summary>
    public required Node Content { get; init; }

    /// <summary>A child that shows which share of the content is in view; hidden when all of it is.</summary>
    public Node? Thumb { get; set; }

    /// <summary>While false, the player cannot scroll.</summary>
    public bool Vertical { get; set; } = true;

    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => Math.Max(0, Content.Size.Y - Node.Size.Y);

    public bool WantsDrags => Vertical;

    /// <summary>Goes straight to an offset and stays there.</summary>
    public void JumpTo(float offset) => (Offset, velocity) = (Math.Clamp(offset, 0, MaxOffset), 0);

    public void OnBeginDrag(Pointer pointer)
    {
        (isHeld, velocity, lastOffset) = (true, 0, Offset);
        grabOffset = Offset - Node.ToLocal(pointer.PressPosition / Canvas.UnitsPerWorldUnit).Y;
    }

    public void OnDrag(Pointer pointer)
    {
        float wanted = grabOffset + pointer.In(Node).Y;
        float allowed = Math.Clamp(wanted, 0, MaxOffset);
        Offset = allowed + (wanted - allowed) / 3;
    }

    public void OnEndDrag(Pointer pointer) => isHeld = false;

    public void OnWheel(float notches)
    {
        if (Vertical)
            JumpTo(Offset - notches * WheelStep);
    }

    protected override void OnDisable() => (isHeld, velocity) = (false, 0);

    protected internal override void Update()
    {
        float seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;

        float overshoot = Offset - Math.Clamp(Offset, 0, MaxOffset);
        if (isHeld)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, Math.Min(1, 12 * seconds));
        }
        else if (overshoot != 0)
        {
            // Content that shrank far below the window is brought back at once.
            velocity = 0;
            Offset -= Math.Abs(overshoot) is var gap && (gap < 0.5f || gap > Node.Size.Y / 2) ? overshoot : overshoot * (1 - MathF.Exp(-Spring * seconds));
        }
        else if (velocity != 0)
        {
            Offset += velocity * seconds;
            velocity = Math.Abs(velocity) < 8 ? 0 : velocity * MathF.Exp(-Friction * seconds);
        }
        lastOffset = Offset;
    }

    protected internal override void LateUpdate()
    {
        if (Thumb?.SetActive(MaxOffset > 0) is not { Active: true })
            return;
        float height = Node.Size.Y, length = Math.Max(ShortestThumb, height * height / Content.Size.Y);
        Thumb.Size = Thumb.Size with { Y = length };
        Thumb.LocalY = Node.Rect.Max.Y - length / 2 - (height - length) * Math.Clamp(Offset / MaxOffset, 0, 1);
    }
}
