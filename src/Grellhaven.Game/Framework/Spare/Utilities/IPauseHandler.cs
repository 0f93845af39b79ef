namespace Grellhaven;

/// <summary>A component that wants to hear of <see cref="MyUtil.SimulateSwitchToBackground"/>.</summary>
public interface IPauseHandler
{
    void OnApplicationPause(bool isPause);
}
