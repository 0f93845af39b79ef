/*
 * Gives the views a small base that hides by deactivating its node, and a root that makes the main
 * view in its Start and other views on request. Views come from templates named after their class,
 * under "View/".
 */
namespace Grellhaven;

// UNBUILT: delete this file when the views, the binders and the launch screens' templates arrive.
public class UIView : Component
{
    public int orderInLayer = 10;
    public Action<UIView>? didEscapeClickDelegate;

    public void Hide() => Node.SetActive(false);

    public void HideAllSubView(UIView except) { }
}

public sealed class UICanvas : UIView
{
    public MainView mainView = null!;

    /// <summary>
    /// Looked up anew at each read; null while main is null, as the "!" only quiets the compiler.
    /// </summary>
    public static UICanvas Instance => Main.Instance.main?.Get<UICanvas>()!;

    /// <summary>
    /// Only a null field gets a new view, such as "View/TipsView" for TipsView; a filled one is
    /// returned unchanged.
    /// </summary>
    public static T Open<T>(ref T? field) where T : UIView => field ??= AssetsManager.Instance.New("View/" + typeof(T).Name).SetParent(Instance.Node).Require<T>();

    /// <summary>
    /// The right side is evaluated first, so the main view exists before Data.Titles becomes 1.
    /// </summary>
    protected override void Start() => (Data.Titles, mainView) = (1, AssetsManager.Instance.New("View/MainView").SetParent(Node).Require<MainView>());
}

public sealed class TipsView : UIView
{
    public void Init(string str, float time, bool isClose, Action? action) { }
}

public static class UiUtils
{
    public static void SetButtonOnClick(Node go, Action<Node> callBack) { }
}

public class DynamicInfinityItem : Component;

public class DynamicInfinityListRenderer : Component;

static class StandInTemplates
{
    [Template("Prefabs/BG"), Template("Prefabs/Mask"), Template("Prefabs/Titles")]
    static Node Blank() => new("");

    [Template("Prefabs/HotFixView")]
    static HotFixView HotFix() => new Node("").Add<HotFixView>();

    /// <summary>
    /// Label and bar share the view's node, and are set before the view joins it.
    /// </summary>
    [Template("Prefabs/LoadingView")]
    static LoadingView Loading()
    {
        var node = new Node("");
        return node.Add(new LoadingView { text = node.Add<Label>(), bar = node.Add<Image>() });
    }
}
