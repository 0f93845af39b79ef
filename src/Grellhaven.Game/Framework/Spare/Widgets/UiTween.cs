namespace Grellhaven;

/// <summary>The property that a <see cref="UiTween"/> moves.</summary>
public enum Tweenkind { RectTransform, Transform, LocalScale, LocalPostion, Rotation, LocalRotation }

/// <summary>Moves one property of its node along a curve, forwards or back.</summary>
public sealed class UiTween : Component
{
    public Tweenkind tweenKind;

    /// <summary>From the progress to the share of the way covered.</summary>
    public Func<float, float> curveTest = Ease.Linear;

    public bool PlayAwake;

    /// <summary>The two ends. Places and scales use x and y, rotations z in degrees.</summary>
    public Vector3 StartPoint, EndPoint;

    /// <summary>The seconds of a whole run.</summary>
    public float TimeClamp = 1;

    /// <summary>Raised at the end of a forward run.</summary>
    public event Action? tickStartEvent;

    /// <summary>Raised at the end of a backward run.</summary>
    public event Action? tickEndEvent;

    /// <summary>The progress: 0 at the start point, 1 at the end point.</summary>
    public float value_X { get; private set; }

    /// <summary>Runs forwards from the start point.</summary>
    public void Play()
    {
        value_X = 0;
        RunTo(1);
    }

    /// <summary>Runs backwards from where it is.</summary>
    public void PlayReverse() => RunTo(0);

    protected override void Start()
    {
        if (PlayAwake)
            Play();
    }

    protected override void Update()
    {
        if (Input.DeveloperPressed(Key.B))
            Play();
        if (Input.DeveloperPressed(Key.N))
            PlayReverse();
    }

    static float WorldRotation(Node? node) => node is null ? 0 : node.Rotation + WorldRotation(node.Parent);

    void RunTo(float goal)
    {
        StopRoutines();
        Run(Steps(goal));
    }

    IEnumerator<Wait> Steps(float goal)
    {
        var (from, since) = (value_X, Time.Now);
        while (value_X != goal)
        {
            float covered = TimeClamp > 0 ? (float)(Time.Now - since) / TimeClamp : 1;
            value_X = Math.Clamp(goal == 1 ? from + covered : from - covered, 0, 1);
            Apply(StartPoint + (EndPoint - StartPoint) * curveTest(value_X));
            yield return Wait.Frame;
        }
        (goal == 1 ? tickStartEvent : tickEndEvent)?.Invoke();
    }

    void Apply(Vector3 value)
    {
        var flat = new Vector2(value.X, value.Y);
        switch (tweenKind)
        {
            case Tweenkind.RectTransform: Node.AnchoredPosition = flat; break;
            case Tweenkind.Transform: Node.Position = flat; break;
            case Tweenkind.LocalScale: Node.LocalScale = flat; break;
            case Tweenkind.LocalPostion: Node.LocalPosition = flat; break;
            case Tweenkind.Rotation: Node.Rotation = value.Z - WorldRotation(Node.Parent); break;
            case Tweenkind.LocalRotation: Node.Rotation = value.Z; break;
        }
    }
}
