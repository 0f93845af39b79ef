namespace Grellhaven;

/// <summary>The update-failed screen: try again, or play with the content that is there.</summary>
public sealed partial class HotFixView : Component
{
    protected override void Start()
    {
        UiUtils.SetButtonOnClick(Button("ReTry"), _ => Retry());
        UiUtils.SetButtonOnClick(Button("Cancel"), _ => Cancel());
    }

    Node Button(string name) => Node.GetAllBelow<Component>().First(component => component.Node.Name == name).Node;

    // The screen hides first, because the new attempt may fail at once and show it again.
    void Retry()
    {
        Node.SetActive(false);
        ManagerHost.Node.Require<GameManager>().Init();
    }

    void Cancel()
    {
        Node.SetActive(false);
        Main.Instance.loading.Close();
        Main.Instance.StartEvent();
    }
}
