namespace Grellhaven;

/// <summary>The catalogue of sound effects and music. A sound's number is the name of its clip.</summary>
public static class SoundClassify
{
    public enum SeType
    {
        BOSSFail,
        BOSSWin,
        Click,

        /// <summary>The whistle of an arriving policeman.</summary>
        BornPolice,
        Coin,

        /// <summary>The hoof beats at a trot.</summary>
        Horseshoex,

        /// <summary>The hoof beats at a gallop.</summary>
        HorseshoexSpeed,
        LevelUp,

        /// <summary>A single shot.</summary>
        GunAndGetView,
        MachineGun,
        BOOM,
        GetSomething,
        StarUp,

        /// <summary>A member is deployed or withdrawn.</summary>
        UpDown,
        ObjectDown,
        MoneyFly,
        TurnTableSound,
        BossClickSound,
    }

    public enum BGMType
    {
        /// <summary>The street.</summary>
        BGM1,

        /// <summary>A boss fight.</summary>
        BOSSM,

        /// <summary>The street while a buff runs.</summary>
        BuffBGM,
    }

    public static readonly IReadOnlyList<string> seNames = ["按键", "消除"];

    static readonly string[] EffectPaths = [.. Enum.GetValues<SeType>().Select(type => $"sound/{(int)type}")];

    public static AudioClip? GetSe(SeType type) => AssetsManager.Instance.Load<AudioClip>(EffectPaths[(int)type]);

    public static AudioClip? GetBGM(BGMType type) => AssetsManager.Instance.Load<AudioClip>($"sound/bgm{(int)type}");

    /// <summary>Whether an effect needs a phone's low-latency sound pool. None does.</summary>
    public static bool IsCannotDelaySe(SeType type) => false;
}
