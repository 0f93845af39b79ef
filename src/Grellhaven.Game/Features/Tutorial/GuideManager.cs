namespace Grellhaven;

/// <summary>The tutorial: runs the guides of the guide table, step by step, and lets only the expected tap through meanwhile.</summary>
public sealed partial class GuideManager : SingerComponent<GuideManager>
{
    /// <summary>The running guide; 0 or less when none runs.</summary>
    public int curGuideId;

    public bool IsGuiding => curGuideId > 0;

    public void Init(bool _isTriggerOnce) { } // UNBUILT

    /// <summary>Resumes the guide that was running at the last save.</summary>
    public void CheckContinueGuide() { } // UNBUILT

    /// <summary>Spawns again the figures that a guide had called and that were never robbed.</summary>
    public void BornPeople() { } // UNBUILT

    /// <summary>Writes the running guide and its step.</summary>
    public void Save() { } // UNBUILT
}
