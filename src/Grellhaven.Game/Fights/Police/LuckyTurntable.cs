namespace Grellhaven;

/// <summary>A wheel that spins up clockwise and, once it has been told an angle and has turned long enough, eases into that angle.</summary>
public sealed class LuckyTurntable : Component
{
    /// <summary>Degrees a second at full speed.</summary>
    const float velocity = 3000;

    const float AcceleateTime = 1, _minTime = 3, EasingRate = 2, EasingDegrees = 720, RestWithin = 1;

    /// <summary>Run on entering each state.</summary>
    public Action? OnNoneState, OnStartState, OnPreparedState, OnEndState;

    /// <summary>Runs once, when the wheel has come to rest.</summary>
    public Action? OnFinishCallback;

    /// <summary>What turns.</summary>
    public required Node node;

    float _time;

    public enum State
    {
        None,

        /// <summary>Spinning up.</summary>
        Start,

        /// <summary>Still spinning, with the stop angle known.</summary>
        Prepared,

        /// <summary>Easing into the stop angle.</summary>
        End,
    }

    public State CurState
    {
        get;
        set
        {
            field = value;
            (value switch { State.Start => OnStartState, State.Prepared => OnPreparedState, State.End => OnEndState, _ => OnNoneState })?.Invoke();
        }
    }

    /// <summary>Set as degrees clockwise; reads as the rotation at which the easing ends, two turns further on.</summary>
    public float EndAngle
    {
        get;
        set
        {
            Log.Info($"End Angle: {FloatText.General(value)}");
            field = -EasingDegrees - (float.IsFinite(value) ? Math.Abs(value) % 360 : 0);
        }
    }

    public void OnStartClick() => (CurState, _time) = (State.Start, 0);

    public void OnStopClick(float endAngle) => (EndAngle, CurState) = (endAngle, State.Prepared);

    public void OnRandomClick() => OnStopClick(Rng.Range(0f, 360f));

    public void SetOnFinishCallback(Action action) => OnFinishCallback += action;

    // A spin that was hidden must not go on at the next opening, over other prizes.
    protected override void OnDisable() => (CurState, OnFinishCallback) = (State.None, null);

    protected override void Update()
    {
        if (CurState == State.End)
            EaseIn();
        else if (CurState != State.None)
            Spin();
    }

    void Spin()
    {
        _time += Time.Delta;
        node.Rotation = (node.Rotation - Time.Delta * Math.Min(_time / AcceleateTime, 1) * velocity) % 360;
        if (CurState == State.Prepared && _time > _minTime)
            CurState = State.End;
    }

    void EaseIn()
    {
        node.Rotation = float.Lerp(node.Rotation, EndAngle, Math.Min(EasingRate * Time.Delta, 1));
        if (Math.Abs(node.Rotation - EndAngle) > RestWithin)
            return;
        var finished = OnFinishCallback;
        OnFinishCallback = null;
        CurState = State.None;
        finished?.Invoke();
    }
}
