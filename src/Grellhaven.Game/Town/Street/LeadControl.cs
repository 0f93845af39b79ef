namespace Grellhaven;

/// <summary>The leader in the street, who robs whoever comes within his reach.</summary>
public sealed partial class LeadControl : Component
{
    const string Attack = "attack1_ren";

    /// <summary>The rider and his horse.</summary>
    public RigPlayer leaderSA = null!, houseSA = null!;

    /// <summary>The shot, the wind of a tap boost, and the level-up.</summary>
    public EffUtils eff = null!, eff1 = null!, eff2 = null!;

    /// <summary>The glow of the speed buff.</summary>
    public Node eff3 = null!;

    public void LeadAttack()
    {
        leaderSA.Play(Attack);

        // He is quick on the draw: the gun is level at once, and the flash leaves it there.
        leaderSA.Seek(0);
        eff._PlayEff();
    }

    public void LeadRun() => leaderSA.Play("run_ren", loop: true);

    /// <summary>Sets the horse galloping.</summary>
    public void HouseRun() => houseSA.Play("run_ma", loop: true, track: 1);

    /// <summary>Shows the wind of a tap boost for a second.</summary>
    public void PickUpSpeed() => eff1.PlayEff(1, isLoop: true);

    public void ShowAddSpeed() => eff3.SetActive(true);

    /// <summary>Hides the speed buff's glow.</summary>
    public void HitSpeed() => eff3.SetActive(false);

    /// <summary>Plays the level-up effect.</summary>
    public void LevelUp() => eff2._PlayEff();

    protected override void Start()
    {
        HouseRun();
        leaderSA.Completed += animation =>
        {
            if (animation == Attack)
                LeadRun();
        };
        eff3.SetActive(Data.SpeedBuff != "");
    }

    protected override void LateUpdate()
    {
        if (eff.Node.Active)
            eff.Node.LocalPosition = leaderSA.BonePosition("muzzle");
    }

    protected override void OnTriggerEnter(Trigger other)
    {
        LeadAttack();
        if (Enum.TryParse(other.Node.Tag, out PeopleType kind))
            MainView.Instance.sceneManager.DestroyEnemy(kind, other.Node);
    }
}
