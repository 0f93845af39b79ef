namespace Grellhaven;

/// <summary>The root of a second view framework, which keeps full-screen views in a history.</summary>
public sealed class MyCanvas : Component
{
    /// <summary>The kinds of the views opened, newest on top.</summary>
    public readonly StackList<ViewInfo> Histroy = [];

    /// <summary>The views themselves. One that has been closed stays here, destroyed.</summary>
    public readonly StackList<BaseView> Views = [];

    /// <summary>For a debugger: the current view's name and the history's paths, one frame after each change.</summary>
    public string debugCurrent = "";

    public List<string> debugHistroy = [];

    public static MyCanvas Main => World.Local<Latest<MyCanvas>>().Value ?? throw new InvalidOperationException("The scene has no MyCanvas.");

    public float ScaleX => Node.WorldScale.X;

    public float ScaleY => Node.WorldScale.Y;

    public BaseView? CurrentView => Views.FirstOrDefault().Alive();

    public string CurrentViewName => CurrentView?.Node.Name ?? "";

    public void IntoView(ViewInfo info)
    {
        info.GetInstance();
        debug();
    }

    /// <summary>Destroys the top view and takes it out of the history.</summary>
    public void RemoveCurrentView()
    {
        if (Views.Count > 0)
        {
            if (CurrentView is not null)
                Views.Pop().Node.Destroy();
            Histroy.Pop();
        }
        debug();
    }

    /// <summary>Destroys the top view but keeps its place, so that going back to it makes it anew.</summary>
    public void CloseCurrentView()
    {
        CurrentView?.Node.Destroy();
        debug();
    }

    /// <exception cref="InvalidOperationException">No view is left to go back to.</exception>
    public void ReturnLastView(int step)
    {
        for (int i = 0; i < step; i++)
            RemoveCurrentView();
        if (Views.Peek().IsDestroyed)
            RefreshCurrentView();
        debug();
    }

    /// <summary>Replaces the top view by a new one of its kind.</summary>
    public void RefreshCurrentView()
    {
        var kind = Histroy.Peek();
        RemoveCurrentView();
        IntoView(kind);
    }

    public void ReturnRoot()
    {
        while (Histroy.Count > 1)
            RemoveCurrentView();
        RefreshCurrentView();
    }

    /// <summary>Goes back to the newest view of a kind, if the history has one.</summary>
    public void ReturnTo(ViewInfo info)
    {
        if (Histroy.IndexOf(info) is >= 0 and int steps)
            ReturnLastView(steps);
    }

    public void debug() => Run(RefreshDebugDisplay());

    protected override void Awake()
    {
        World.Local<Latest<MyCanvas>>().Value = this;
        Grellhaven.Main.Initialize();
    }

    IEnumerator<Wait> RefreshDebugDisplay()
    {
        yield return Wait.Frame;
        (debugCurrent, debugHistroy) = (CurrentViewName, Histroy.ConvertAll(info => info.Path));
    }
}
