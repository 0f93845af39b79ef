namespace Grellhaven;

/// <summary>Stands in for the template of a dialog that has none yet.</summary>
static class Unbuilt // UNBUILT
{
    public static T Dialog<T>() where T : UIView, new()
    {
        var view = new Node(typeof(T).Name) { Size = new(600, 100) }.Add<T>();
        view.Node.Add(new Label { Text = typeof(T).Name });
        view.didEscapeClickDelegate = _ => view.Hide();
        return view;
    }
}
