namespace Grellhaven;

/// <summary>The developer console. The game registers its buttons whether or not a console exists.</summary>
public sealed partial class DebugTool : Component
{
    /// <summary>The registered buttons by title, in the order of registration.</summary>
    public static OrderedDictionary<string, Action> extendButtons => World.Local<Register>().Buttons;

    /// <summary>Registers a button. A title that is taken keeps its first action.</summary>
    public static void AddButton(string title, Action action)
    {
        if (!extendButtons.TryAdd(title, action))
            Log.Error("已经存在相同名称的按钮:" + title);
    }

    sealed class Register
    {
        public readonly OrderedDictionary<string, Action> Buttons = [];
    }
}
