namespace Grellhaven;

/// <summary>Slides a view in from the right and out again.</summary>
public sealed class MainTransition : UITransition
{
    public override void Show(float duration, UITransitionDelegate complete) =>
        mainView.Node.SetActive(true).TweenLocalX(0, duration).OnComplete(complete.Invoke);

    public override void Hide(float duration, UITransitionDelegate complete) => mainView.Node.TweenLocalX(Canvas.Width, duration).OnComplete(() =>
    {
        mainView.Node.SetActive(false);
        complete();
    });
}
