namespace Grellhaven;

/// <summary>A trial of the jump tween: in developer mode, each release of the right mouse button sends <see cref="go"/> jumping.</summary>
public sealed class Test : Component
{
    public required Node go;

    bool flag;

    protected override void Update()
    {
        if (!Input.DeveloperReleased(Key.RightButton))
            return;
        flag = !flag;
        if (flag)
            go.TweenJump(new Vector2(100, 10) - go.Position, height: 0, jumps: 5, seconds: 2).OnUpdate(() => go.Position = Vector2.Round(go.Position));
        else
            go.TweenJump(go.Position - new Vector2(100, -100), height: 10, jumps: 1, seconds: 1);
    }
}
