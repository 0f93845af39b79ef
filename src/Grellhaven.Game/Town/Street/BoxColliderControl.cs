namespace Grellhaven;

/// <summary>A zone at either end of the street, out of sight: one sets a figure's pace and the other takes it away.</summary>
public sealed class BoxColliderControl : Component
{
    public enum ColliderEnum { start, end }

    public ColliderEnum colliderEnum;

    protected override void OnTriggerEnter(Trigger other)
    {
        if (other.Node.Get<People>() is not { } figure)
            return;
        if (colliderEnum == ColliderEnum.start)
            figure.Init();
        else
            MainView.Instance.sceneManager.Dismiss(figure);
    }
}
