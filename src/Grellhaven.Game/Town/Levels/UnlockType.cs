namespace Grellhaven;

/// <summary>The gated features. The value is the feature's row in the unlock table.</summary>
public enum UnlockType
{
    /// <summary>The achievements tab.</summary>
    Task,

    /// <summary>The timed income.</summary>
    Time,

    /// <summary>The buff button.</summary>
    Prop,

    /// <summary>The shop.</summary>
    CoinShop,

    /// <summary>The fly-by rewards.</summary>
    TimeReward,

    /// <summary>The gang tab's red dot.</summary>
    Team,

    /// <summary>The equipment tab's red dot.</summary>
    Equip,

    /// <summary>The pub.</summary>
    Pub,

    /// <summary>The timed tasks.</summary>
    NewTask,
}
