namespace Grellhaven;

/// <summary>Vibration under a switch of the player's.</summary>
public sealed class ShakeManager : SingerObject<ShakeManager>
{
    const string SwitchKey = GrellhavenGame.Name + "_IsOpenShake";

    bool isOpenShake;

    public bool IsOpenShake
    {
        get => isOpenShake;
        set
        {
            isOpenShake = value;
            World.Current.Store.SetInt(SwitchKey, value ? 1 : 0);
        }
    }

    /// <summary>Reads the switch, which is off until then.</summary>
    public void Init() => isOpenShake = World.Current.Store.GetInt(SwitchKey, 1) == 1;

    public void Shake()
    {
        if (isOpenShake)
            Vibration.Vibrate();
    }

    public void Shake(long millisecond)
    {
        if (isOpenShake)
            Vibration.Vibrate(millisecond);
    }
}
