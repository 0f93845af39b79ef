namespace Grellhaven;

/// <summary>A gunman, a chest or a piece of equipment in the frame of its quality.</summary>
public sealed class ItemSlot : Component
{
    public required Image Back { get; init; }
    public required Image Item { get; init; }
    public required Image Frame { get; init; }

    /// <param name="picture">What stands in the frame.</param>
    /// <param name="quality">1 to 5; anything else shows the picture bare, as for a currency.</param>
    public void Show(Picture? picture, int quality)
    {
        Item.Picture = picture;
        Back.Enabled = Frame.Enabled = quality is >= 1 and <= 5;
        if (Frame.Enabled)
            (Back.Picture, Frame.Picture) = (Picture.Load($"frames/back-{quality}"), Picture.Load($"frames/quality-{quality}"));
    }
}
