namespace Grellhaven;

/// <summary>The boss fight. It is a part of the main screen, not a dialog.</summary>
public sealed partial class BossView : Component
{
    /// <summary>Sets a fight up and leaves it frozen.</summary>
    public void Init() { } // UNBUILT

    /// <summary>Builds the leader's figure again.</summary>
    public void InitLeader() { } // UNBUILT

    /// <summary>Sets every figure to idle.</summary>
    public void ClearAnimation() { } // UNBUILT

    /// <summary>Starts or resumes the fight.</summary>
    public void StartGame() { } // UNBUILT

    /// <summary>Freezes the fight.</summary>
    public void StopGame() { } // UNBUILT

    /// <summary>The fight's object, hidden, which the main screen's template takes in.</summary>
    public static BossView Build(Node parent) => parent.AddChild("BossView").SetActive(false).Add<BossView>(); // UNBUILT
}
