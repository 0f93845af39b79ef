namespace Grellhaven;

public static partial class Saves
{
    /// <summary>Every tab and button of the leader panel is unlocked.</summary>
    public static Action PanelUnlocked => () => Data.TeamUnLock = Data.EquipUnLock = Data.TaskUnLock = Data.PropUnLock = Data.PubUnLock = 1;

    /// <summary>A buff that has just been started for some seconds.</summary>
    public static Action Buff(BuffState buff, int seconds) => () => buff.Extend(seconds);
}
