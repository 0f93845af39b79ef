namespace Grellhaven;

// What the game adds to the console. It registers whether or not a console exists.
public sealed partial class DebugTool
{
    /// <summary>The registered buttons by title, in the order of registration.</summary>
    public static OrderedDictionary<string, Action> extendButtons => World.Local<Register>().Buttons;

    public static List<ToogleInfo> extendToogles => World.Local<Register>().Toggles;

    /// <summary>Registers a button. A title that is taken keeps its first action.</summary>
    public static void AddButton(string title, Action action)
    {
        if (!extendButtons.TryAdd(title, action))
            Log.Error("已经存在相同名称的按钮:" + title);
    }

    /// <summary>Registers a switch, which starts off.</summary>
    public static void AddToogle(string title, Action<bool>? action) => extendToogles.Add(new(title, action));

    /// <summary>A registered switch. Setting its flag runs its action.</summary>
    public sealed class ToogleInfo(string title, Action<bool>? action)
    {
        public string title { get; } = title;

        public bool flag
        {
            get;
            set
            {
                field = value;
                action?.Invoke(value);
            }
        }
    }

    sealed class Register
    {
        public readonly OrderedDictionary<string, Action> Buttons = [];
        public readonly List<ToogleInfo> Toggles = [];
    }
}
