namespace Grellhaven;

// The revolver that shows how much of the running buff is left.
public sealed partial class LeadPanel
{
    /// <summary>Gives the gun its active or its idle look.</summary>
    public void SetGun(bool flag) { } // UNBUILT

    public void SetGunEff(bool flag) { } // UNBUILT

    /// <summary>Puts the idle label under the revolver.</summary>
    public void SetTimeDown() { } // UNBUILT

    /// <summary>Reloads for 6, and otherwise fires, leaving so many bullets.</summary>
    public void SetBullet(int count) { } // UNBUILT

    /// <summary>Turns the cylinder to a section without firing.</summary>
    public void SetRoulette(int id) { } // UNBUILT
}
