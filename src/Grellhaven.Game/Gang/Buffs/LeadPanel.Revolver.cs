namespace Grellhaven;

// The revolver that shows how much of the running buff is left: one bullet for each sixth.
public sealed partial class LeadPanel
{
    public const int Chambers = 6;

    const float ChamberDegrees = 360f / Chambers, TurnSeconds = 0.2f;

    public readonly List<Node> bullet = [];

    /// <summary>The cylinder, which turns.</summary>
    public Node roulette = null!;

    /// <summary>The animations of a shot (the recoil and the flash), of reloading and of waiting.</summary>
    public RigPlayer kaiqiang1 = null!, kaiqiang2 = null!, zhuangdan = null!, standby = null!;

    /// <summary>The gun's frame, ring and cylinder.</summary>
    public Image gunBg = null!, yuanBg = null!, panBg = null!;

    /// <summary>The time left, under the revolver.</summary>
    public Label timeDown = null!;

    // The last bullet has been fired, so the waiting animation is due.
    bool standbyEff;

    /// <summary>Gives the gun its active or its idle look.</summary>
    public void SetGun(bool flag)
    {
        string look = flag ? "-active" : "";
        gunBg.Picture = Picture.Load("revolver/frame" + look);
        yuanBg.Picture = Picture.Load("revolver/ring" + look);
        panBg.Picture = Picture.Load("revolver/cylinder" + look);
    }

    /// <summary>Draws the ring and the cylinder, or leaves them to the shot's animation.</summary>
    public void SetGunEff(bool flag) => yuanBg.Enabled = panBg.Enabled = flag;

    /// <summary>Puts the idle label under the revolver.</summary>
    public void SetTimeDown() => timeDown.Text = LanguageManager.inst.GetTxt("BOOST");

    /// <summary>Reloads for 6, and otherwise fires, leaving so many bullets.</summary>
    public void SetBullet(int count)
    {
        EndAnimations();
        ShowBullets(count);
        standbyEff = count == 0;
        if (count == Chambers)
            Reload();
        else
            Fire(count);

        // Animations stand still on a hidden page, and would be stale when it is shown again.
        if (!roulette.ActiveInScene)
            EndAnimations();
    }

    /// <summary>Turns the cylinder to a section without firing.</summary>
    public void SetRoulette(int id)
    {
        if (id == 0)
            return;
        TurnTo(id);
        ShowBullets(id);
    }

    void PrepareRevolver()
    {
        TurnTo(Chambers);
        ShowBullets(0);
        SetTimeDown();
        zhuangdan.Completed += _ => EndReload();
        kaiqiang1.Completed += _ => EndShot();
        kaiqiang2.Completed += _ => kaiqiang2.Node.SetActive(false);
    }

    void ShowBullets(int count)
    {
        for (int i = 0; i < bullet.Count; i++)
            bullet[i].SetActive(i < count);
    }

    /// <summary>Puts the last of a section's bullets on top.</summary>
    void TurnTo(int section)
    {
        roulette.KillTweens();
        roulette.Rotation = (Chambers + 1 - section) * ChamberDegrees;
    }

    void Reload()
    {
        // A full cylinder looks the same in every position, so this is not seen as a turn.
        TurnTo(Chambers);
        standby.Node.SetActive(false);
        PlayOnce(zhuangdan, "zhuangdang");
    }

    void Fire(int left)
    {
        TurnTo(left + 1);
        SetGunEff(false);
        PlayOnce(kaiqiang1, "kaiqiang");
        PlayOnce(kaiqiang2, "kaiqiang");
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.GunAndGetView);
    }

    void EndReload()
    {
        zhuangdan.Node.SetActive(false);
        SetGun(BuffManager.AnyOnRecord);
    }

    void EndShot()
    {
        SetGunEff(true);
        kaiqiang1.Node.SetActive(false);
        roulette.TweenRotation(roulette.Rotation + ChamberDegrees, TurnSeconds).SetEase(Ease.Linear);
        standby.Node.SetActive(standbyEff);
    }

    void EndAnimations()
    {
        if (zhuangdan.Node.Active)
            EndReload();
        if (kaiqiang1.Node.Active)
            EndShot();
        kaiqiang2.Node.SetActive(false);
    }

    static void PlayOnce(RigPlayer player, string animation)
    {
        player.Node.SetActive(true);
        player.Play(animation);
    }

    void BuildRevolver(Node gun)
    {
        gunBg = gun.Picture("revolver/frame");
        yuanBg = gun.Picture("revolver/ring");
        kaiqiang1 = Hidden("revolver");
        panBg = gun.Picture("revolver/cylinder");
        roulette = panBg.Node;
        for (int i = 0; i < Chambers; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(i * ChamberDegrees));
            bullet.Add(roulette.Picture("revolver/bullet", -42 * sin, 42 * cos).Node);
        }
        zhuangdan = Hidden("revolver");
        standby = Hidden("revolver").Play("idle", loop: true);

        BuildLock(gun.Picture("ui/disc", width: 150).Tinted(Shade).Node, BuffLock);
        timeDown = gun.Plaque(150, y: -86, size: 24);
        kaiqiang2 = Hidden("revolver-flash");
        buffBtn = gun.TouchArea("BuffBtn", 160, 190, y: -14);

        RigPlayer Hidden(string rig) => gun.Figure(rig).Node.SetActive(false).Require<RigPlayer>();
    }
}
