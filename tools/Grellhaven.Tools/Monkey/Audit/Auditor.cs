namespace Grellhaven.Tools.Monkey;

/// <summary>
/// Looks over the player's shoulder. It enters in a <see cref="Ledger"/> what each tap, video, purchase and robbery should cost and
/// bring, by the tables and the screen, and holds every save against that. What is owed it reads from the save, like the rest.
/// </summary>
sealed partial class Auditor
{
    const double LongestUnsaved = 10;

    readonly Driver game;
    readonly Tally tally;

    /// <summary>What the store has charged for and no save holds yet. It outlives a kill, as the store's own books do.</summary>
    readonly List<Product> undelivered = [];

    /// <summary>
    /// Of those, the ones that a save which went unaudited already holds. A kill leaves them on the disk, whose save the next
    /// launch starts from, so they are no longer owed by the store.
    /// </summary>
    int unauditedSales;

    Ledger ledger = null!;

    /// <summary>The holdings of the last save, audited or not: what the disk must hold.</summary>
    Holdings written = null!;
    Glance last;
    Fault? found;
    double savedAt;
    bool isPlaying;

    /// <summary>Something has happened since the last save whose worth cannot be told from outside.</summary>
    bool isExcused;

    public Auditor(Driver game, Tally tally)
    {
        (this.game, this.tally) = (game, tally);
        game.FrameEnded += EndFrame;
        game.Ads.Watched += HearVideo;
        game.Store.Sold += HearSale;
        Launched();
    }

    static MainView Main => MainView.Instance;

    /// <summary>Call it before the first frame of every later launch.</summary>
    public void Launched()
    {
        written = Holdings.OnDisk(game.DataFolder, written);
        ledger = new(written);
        undelivered.RemoveRange(0, unauditedSales);
        unauditedSales = 0;
        ExpectOwedOtherwise(written);
        if (written.Owing.GivenBack > 0)
            ledger.Expect("policeman given back", Account.Policemen, written.Owing.GivenBack);
        (isPlaying, isExcused, last) = (false, false, Glance.Take());
        ForgetLaunch();
        game.World.Store.Committed += () => Guard(Audit);
        EventDispatcher.AddListener("OnRobberyPeople", _ => robberies++);
    }

    /// <summary>Call it after a quit or a kill.</summary>
    public void Ended(bool wasKilled)
    {
        if (found is not null)
            throw found;
        var onDisk = Holdings.OnDisk(game.DataFolder, written);
        onDisk.MustEqual(written, "The disk does not hold the last save");
        if (isPlaying && !wasKilled)
        {
            onDisk.MustEqual(Holdings.InPlay(), "A quit did not save what the player had");
            if (savedAt < game.World.UnscaledNow)
                throw new Fault(FaultKind.LateSave, "A quit saved nothing.");
        }
    }

    /// <summary>Skips the amounts of the next save. A video that pays long after it was given up for lost meets screens that have moved on.</summary>
    public void Excuse() => isExcused = true;

    /// <summary>Ends the audit for good, between two launches.</summary>
    public void Leave()
    {
        game.FrameEnded -= EndFrame;
        game.Ads.Watched -= HearVideo;
        game.Store.Sold -= HearSale;
    }

    void HearSale(Product product)
    {
        tally.Count(Tally.Products, product.Id);
        undelivered.Add(product);
    }

    void EndFrame()
    {
        if (found is not null)
            throw found;
        if (MainView.InstanceOrNull is null)
            return;
        Observe();
        WatchPictureShow();
        if (Data.Diamonds < 0 || Data.SkillPoint < 0 || Data.Coin.AsSpan().ContainsAnyExceptInRange('0', '9'))
            throw new Fault(FaultKind.BrokenState, $"The wallet holds {Data.Coin} coins, {Data.Diamonds} diamonds and {Data.SkillPoint} skill points.");
        if (game.World.UnscaledNow - savedAt > LongestUnsaved)
            throw new Fault(FaultKind.LateSave, $"Nothing has been saved for {LongestUnsaved} s.");
    }

    /// <summary>Enters whatever has changed since the last look.</summary>
    void Observe()
    {
        if (!isPlaying)
        {
            (isPlaying, savedAt) = (true, game.World.UnscaledNow);
            UiUtils.CanControl = LookBeforeClick + UiUtils.CanControl;
            UiUtils.OnClickGo = HearClick + UiUtils.OnClickGo;
        }
        var now = Glance.Take();
        ledger.SeeFactors(LeadManager.Instance.GoldPlus(false), Data.VIP == 1 ? 1.5 : 1);
        EnterStreet(now);
        EnterRoster();
        EnterUpgrades(now);
        EnterClaims(now);
        EnterFights(now);
        EnterLaunch(now);
        EnterGuide();
        last = now;
    }

    void Audit()
    {
        Observe();

        var saved = written = Holdings.InPlay();

        // A video's reward follows its report by half a second and is in none of the saves between: the next save answers for it.
        if (AdsCallBack.Instance.IsWaiting)
        {
            unauditedSales = undelivered.Count;
            savedAt = game.World.UnscaledNow;
            return;
        }
        EnterTimedIncome();
        if (IAPManager.Instance.IsInitialized())
            EnterPurchases();
        saved.MustBeSound();
        CheckGang();
        if (!isExcused)
            ledger.Check(saved);
        tally.Count(Tally.Checks, isExcused ? "saves excused" : "saves audited");
        ledger.Turn(saved);
        ExpectOwedOtherwise(saved);
        (savedAt, isExcused) = (game.World.UnscaledNow, false);
        savedGifts.UnionWith(unsavedGifts);
        videos.Clear();
    }

    /// <summary>What a save owes may come to more or less, by the multipliers and caps of the time when it is paid.</summary>
    void ExpectOwedOtherwise(Holdings saved)
    {
        foreach (var (account, less, more) in saved.Owing.Uncertain)
            ledger.Expect("owed, paid otherwise", account, -less, more);
    }

    void EnterPurchases()
    {
        foreach (var product in undelivered)
        {
            if (product.IsSubscription && Data.VIP != 1)
                throw new Fault(FaultKind.Missing, "The subscription was bought and is not in the save.");
            ledger.Expect("pack", Account.Diamonds, product.Diamonds);
        }
        undelivered.Clear();
        unauditedSales = 0;
    }

    static void CheckGang()
    {
        var members = TeamManager.Instance.tableTeams;
        int deployed = members.Count(member => member.upper == 1), places = TableLeadList.inst.list[Data.LeadLv - 1].teamCount;
        if (deployed != Data.TeamCount || deployed > places)
            throw new Fault(FaultKind.BrokenState, $"{deployed} members are deployed, {Data.TeamCount} are counted, and there are {places} places.");
        if (members.Find(member => member.star > TeamManager.TopStar || member.teamLv > Data.LeadLv) is { } odd)
            throw new Fault(FaultKind.BrokenState, $"A member has {odd.star} stars and level {odd.teamLv}, under a leader of level {Data.LeadLv}.");
    }

    /// <summary>Keeps a fault for the end of the frame. Thrown inside a callback, the game would log it as its own.</summary>
    void Guard(Action check)
    {
        try
        {
            check();
        }
        catch (Fault fault)
        {
            found ??= fault;
        }
    }
}
