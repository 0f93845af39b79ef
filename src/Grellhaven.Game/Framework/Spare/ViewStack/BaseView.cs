namespace Grellhaven;

/// <summary>A full-screen view of <see cref="MyCanvas"/>. The game's own screens are <see cref="UIView"/>s.</summary>
public abstract class BaseView : Component
{
    public CanvasGroup CG { get; private set; } = null!;

    /// <summary>Goes back one view, under the fading cover.</summary>
    public virtual void ReturnLastView() => ViewTransition.Fade(() => MyCanvas.Main.ReturnLastView(1));

    /// <summary>Removes the top view.</summary>
    public new virtual void Remove() => MyCanvas.Main.RemoveCurrentView();

    public virtual void Show() => (CG.Alpha, CG.TakesTouches) = (1, true);

    public virtual void Hide() => (CG.Alpha, CG.TakesTouches) = (0, false);

    /// <summary>Does nothing in the base.</summary>
    public virtual void Refresh() { }

    protected override void Awake() => CG = Node.Add<CanvasGroup>();
}
