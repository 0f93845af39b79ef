namespace Grellhaven;

/// <summary>
/// Dims and shields what lies under the top view, and takes the taps that a dialog still opening lets through. A tap on it
/// dismisses a toast, but never a dialog, which may have something to pay.
/// </summary>
public sealed class ModalMask : Component, IClickHandler
{
    static readonly Color Dim = Palette.Ink * new Color(0.4f, 0.4f, 0.4f, 0.68f);

    Image shade = null!;

    /// <summary>At order 0 the mask lies behind the main screen and need not be drawn.</summary>
    public void SetOrder(int order)
    {
        Node.SortingOrder = order;
        shade.Color = order > 0 ? Dim : Color.Clear;
    }

    public void OnClick(Pointer pointer)
    {
        if (UICanvas.Instance?.mainView?.tipsView is { IsOpen: true } toast && toast.Takes(pointer))
            toast.Hide();
    }

    [Template("Prefabs/Mask")]
    static ModalMask Build()
    {
        var node = new Node("Mask") { Size = Canvas.Size };
        var shade = node.Add(new Image { Picture = Picture.Load("ui/white"), Color = Color.Clear, TakesTouches = true });
        return node.Add(new ModalMask { shade = shade });
    }
}
