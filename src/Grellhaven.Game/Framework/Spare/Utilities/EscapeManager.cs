namespace Grellhaven;

/// <summary>Runs the newest of a stack of actions on the back key. The game's own back key is <see cref="UIView.Escape"/>.</summary>
public sealed class EscapeManager : Component
{
    static Stack<Action> actions => World.Local<Register>().Actions;

    public static void AddEscape(Action action) => actions.Push(action);

    public static void RemoveEscape() => actions.TryPop(out _);

    protected override void Update()
    {
        if (Input.Pressed(Key.Escape) && actions.TryPeek(out var newest))
            newest();
    }

    sealed class Register
    {
        public readonly Stack<Action> Actions = [];
    }
}
