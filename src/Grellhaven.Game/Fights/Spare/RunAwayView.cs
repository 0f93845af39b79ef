namespace Grellhaven;

/// <summary>A police dialog that can only be closed. No path of play opens it.</summary>
public sealed class RunAwayView : UIView
{
    public Node closeBtn = null!;

    /// <summary>There is nothing to prepare.</summary>
    public void Init() { }

    protected override void Awake()
    {
        CloseOnBackKey();
        CloseOn(closeBtn);
    }

    [Template("View/RunAwayView")]
    static RunAwayView Build() => Kit.Dialog<RunAwayView>("police.title", height: 440, (view, body) =>
    {
        body.Picture("illustrations/police-fled", y: 35);
        body.Text("police.fled", 25, y: -146, width: 540, height: 80);
        view.closeBtn = body.CloseButton();
    });
}
