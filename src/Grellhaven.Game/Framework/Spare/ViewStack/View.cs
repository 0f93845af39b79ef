namespace Grellhaven;

/// <summary>The base of one kind of view, made from the template "View/" and its class name. It joins the stacks on its first frame.</summary>
public abstract class View<T> : BaseView where T : View<T>
{
    public static readonly string Path = "View/" + typeof(T).Name;

    public static readonly ViewInfo Info = new(Path, Create);

    /// <summary>The newest view of this kind, while it lives.</summary>
    public static T? Current => World.Local<Latest<T>>().Value;

    public static void Create() => TemplateManager.New(Path).SetParent(MyCanvas.Main.Node);

    /// <summary>Always makes a new view.</summary>
    public static T GetInstance()
    {
        Create();
        return Current!;
    }

    protected override void Awake()
    {
        base.Awake();
        World.Local<Latest<T>>().Value = (T)this;
    }

    protected override void Start()
    {
        MyCanvas.Main.Histroy.Push(Info);
        MyCanvas.Main.Views.Push(this);
    }
}
