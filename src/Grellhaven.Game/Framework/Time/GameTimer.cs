namespace Grellhaven;

/// <summary>A one-shot countdown in game time. It moves only when its owner advances it.</summary>
public sealed partial class GameTimer(float second)
{
    bool _isTicking;
    float _currentTime;
    float _endTime = second;

    /// <summary>Raised once when the elapsed time passes the length.</summary>
    public event Action? tickEvent;

    /// <summary>Runs on from the time already elapsed.</summary>
    public void StartTimer() => _isTicking = true;

    /// <summary>Stops, keeping the elapsed time.</summary>
    public void StopTimer() => _isTicking = false;

    /// <summary>Runs from 0.</summary>
    public void ReStartTimer()
    {
        _currentTime = 0;
        _isTicking = true;
    }

    /// <summary>Changes the length and nothing else.</summary>
    public void ResetEndTimer(float second) => _endTime = second;

    public void UpdateTimer(float deltaTime)
    {
        if (!_isTicking)
            return;

        _currentTime += deltaTime;
        if (_currentTime > _endTime)
        {
            _isTicking = false;
            tickEvent?.Invoke();
        }
    }
}
