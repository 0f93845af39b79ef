namespace Grellhaven;

/// <summary>An animated way for a view to come and go. The base does nothing.</summary>
public class UITransition : Component
{
    public delegate void UITransitionDelegate();

    public UIView mainView = null!;

    public virtual void Register(UIView view) => mainView = view;

    public virtual void Show(float duration, UITransitionDelegate complete) { }

    public virtual void Hide(float duration, UITransitionDelegate complete) { }
}
