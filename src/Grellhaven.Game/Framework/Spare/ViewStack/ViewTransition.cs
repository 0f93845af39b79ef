namespace Grellhaven;

/// <summary>The cover that fades in over <see cref="MyCanvas"/>'s views, lets them change, and fades out again.</summary>
public sealed class ViewTransition : Component
{
    const float FadeTime = 0.25f;
    const string TemplatePath = "ViewTransition";

    Action? toDo, endToDo;
    Tween? fadeTween;
    float delay;

    public static ViewTransition? Instance => World.Local<Latest<ViewTransition>>().Value;

    /// <summary>Runs <paramref name="todo"/> once the screen is covered. A cover that is there already turns round, and drops its own action.</summary>
    /// <param name="todo">What the cover hides.</param>
    /// <param name="t">Seconds before a new cover begins.</param>
    public static ViewTransition Fade(Action? todo, float t = 0)
    {
        if (Instance is { } cover)
        {
            cover.FadeIn();
        }
        else
        {
            cover = TemplateManager.New(TemplatePath).SetParent(MyCanvas.Main.Node).Require<ViewTransition>();
            World.Local<Latest<ViewTransition>>().Value = cover;
            cover.delay = t;
        }
        cover.toDo = todo;
        return cover;
    }

    /// <summary>Sets what runs after the cover has gone.</summary>
    public void OnEnd(Action? todo) => endToDo = todo;

    protected override void Start()
    {
        if (fadeTween is null)
            Run(FadeInAfterDelay());
    }

    protected override void LateUpdate() => Node.SetSiblingIndex(int.MaxValue);

    [Template(TemplatePath)]
    static ViewTransition Build() => Kit.Screen<ViewTransition>((cover, screen) =>
    {
        screen.Alpha = 0;
        screen.Panel("ui/white", Canvas.Width, Canvas.Height).Tinted(Palette.Ink).Touchable();
    });

    IEnumerator<Wait> FadeInAfterDelay()
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        FadeIn();
    }

    // Whatever fade or delay was under way ends here, or the action would run once for each of them.
    void FadeIn()
    {
        StopRoutines();
        FadeTo(1, (1 - Node.Alpha) * FadeTime, () =>
        {
            // Before the action, which may throw or ask for another fade.
            FadeTo(0, FadeTime, Vanish);
            toDo?.Invoke();
        });
    }

    void FadeTo(float alpha, float seconds, Action then)
    {
        fadeTween?.Kill();
        fadeTween = Node.TweenAlpha(alpha, seconds).Unscaled().OnComplete(then);
    }

    void Vanish()
    {
        Node.Destroy();
        endToDo?.Invoke();
    }
}
