namespace Grellhaven;

/// <summary>The numbers used in the guide table.</summary>
public static class GuideType
{
    /// <summary>The event that starts a step.</summary>
    public enum TriggerType
    {
        /// <summary>The step follows the one before it without waiting.</summary>
        None,
        FirstEnterGame,
        UpgradeLvl,
        OpenWindow,
        EnterBoss,
        NewLevel,
        RobberyPeople,
        GetFragment,
        GetTeamUI,
        GetBoxUI,
        OpenBox,
    }

    /// <summary>What a step does.</summary>
    public enum HandleType
    {
        None,
        Talk,
        Click,

        /// <summary>Stops or restarts the street's waves.</summary>
        BornPeopleTrigger,
        BornPeople,
        ClickPosition,
        WaitTime,
        Talk_Two,
        AddMoney,

        /// <summary>Points at the first roster row's deploy button.</summary>
        BattleArray,

        /// <summary>Freezes or resumes the boss fight.</summary>
        BossTrigger,
        AddDiamonds,
        UnlockTeam,
        UnlockEquip,
    }
}
