namespace Grellhaven;

/// <summary>The look of a lettered button, lit or greyed. What a tap does is bound through <see cref="UiUtils"/>.</summary>
public sealed class PushButton : Component
{
    static readonly Color DimmedIcon = new(0.62f, 0.6f, 0.58f, 0.8f);

    public required Image Face { get; init; }
    public required Label Caption { get; init; }

    /// <summary>The icon beside the caption, if it has one.</summary>
    public Image? Icon { get; set; }

    /// <summary>The amount under the caption and its currency, on a button with a price.</summary>
    public Label Price { get; set; } = null!;

    public Image Currency { get; set; } = null!;

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    } = ButtonStyle.Gold;

    /// <summary>A button that is not lit is grey and takes no touches.</summary>
    public bool Lit
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Paint();
        }
    } = true;

    public static implicit operator Node(PushButton button) => button.Node;

    void Paint()
    {
        var look = Lit ? Style : ButtonStyle.Grey;
        (Face.Picture, Face.TakesTouches) = (Picture.Load(look.Picture), Lit);
        foreach (var label in (ReadOnlySpan<Label?>)[Caption, Price])
        {
            label?.Color = Lit ? Palette.Cream : Palette.Grey;
            label?.OutlineColor = look.Outline;
        }
        Icon?.Color = Lit ? Color.White : DimmedIcon;
        Currency?.Color = Lit ? Color.White : DimmedIcon;
    }
}
