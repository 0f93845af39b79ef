namespace Grellhaven;

/// <summary>A figure of the boss fight, on either side. Its effects lie above all the figures and show only while it attacks.</summary>
public sealed class BossUIDepth : Component
{
    public const string Idle = "idle", Attack = "attack", Dead = "dead", Cheer = "victory";

    const int EffectOrder = 15;

    public RigPlayer rig = null!;

    /// <summary>The strong muzzle flash of the tap bonus, and the plain one. The bosses' rigs draw their own.</summary>
    public EffUtils? eff1, eff2;

    /// <summary>A boss's bullets, which fly for as long as he attacks.</summary>
    public EffUtils? gunfire;

    /// <summary>A boss's shadow, which goes when he has faded away.</summary>
    public Node? shadow;

    /// <summary>Hears each shot of the attack.</summary>
    public Action<BossUIDepth>? Fired;

    /// <summary>Readies the figure for a fight.</summary>
    public void Init()
    {
        TransformUtils.SetAllComponentItem<UIDepth>(Node, static depth => depth.InitOrderInLayer(EffectOrder));
        shadow?.SetActive(true);
    }

    public void Play(string animation)
    {
        rig.Play(animation, loop: animation is Attack or Cheer);
        if (animation == Attack)
            gunfire?.PlayEff();
        else
            HideEff();
    }

    public void PlayEff1() => Flash(eff1, eff2);

    public void PlayEff2() => Flash(eff2, eff1);

    public void HideEff()
    {
        eff1?.Hide();
        eff2?.Hide();
        gunfire?.Hide();
    }

    protected override void Awake()
    {
        rig.EventRaised += name =>
        {
            if (name == "kq")
                Fired?.Invoke(this);
        };
        rig.Completed += animation =>
        {
            if (animation == Dead)
                shadow?.SetActive(false);
        };
    }

    void Flash(EffUtils? shown, EffUtils? hidden)
    {
        hidden?.Hide();
        shown?.Node.LocalPosition = rig.BonePosition("muzzle");
        shown?.PlayEff();
    }
}
