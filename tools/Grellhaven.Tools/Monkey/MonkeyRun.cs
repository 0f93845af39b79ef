namespace Grellhaven.Tools.Monkey;

/// <summary>A fault, and the way to it.</summary>
public sealed record Failure(FaultKind Kind, string Report);

/// <summary>One monkey at one game, from its starting save through all its restarts. The same seed does the same things.</summary>
public sealed partial class MonkeyRun : IDisposable
{
    const int TrailLength = 30, ActionsBetweenRests = 400;

    readonly Random random;
    readonly Tally tally;
    readonly Driver game;
    readonly Finger finger;
    readonly Queue<string> trail = new();

    /// <summary>The store refuses this monkey, so that it knows what it is to be short of diamonds.</summary>
    readonly bool isPoor;

    Auditor? auditor;
    int done, robberies, saves, guide;

    /// <param name="seed">Decides everything.</param>
    /// <param name="start">The kind of save to start from.</param>
    /// <param name="tally">Takes the counts.</param>
    public MonkeyRun(int seed, Start start, Tally tally)
    {
        (random, this.tally) = (new Random(seed), tally);
        game = Driver.Launch(new LaunchOptions
        {
            Seed = seed,
            Save = Starts.Save(start, random),
            Language = random.OneOf("en", "en", "de", "ja", "zh-TW"),
            Platform = random.OneOf(Platform.Desktop, Platform.Desktop, Platform.Android, Platform.Apple),
            Setup = random.Chance(0.2) ? UseDesktopScreens : null,
            FramesPerSecond = 15,
            WaitForStreet = false,
            DeclineVipOffer = false,
        });
        game.World.Store.Flush();
        isPoor = random.Chance(0.5);
        game.Store.Answer = isPoor ? Answer.Cancel : Answer.Succeed;
        finger = new Finger(game, random);
        auditor = new Auditor(game, tally);
        Listen();
    }

    /// <summary>Hears of every action before it is done.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Does so many actions, with a rest now and then and at the end.</summary>
    /// <returns>The first thing that went wrong.</returns>
    public Failure? Play(int actions) => Attempt(() => Act(actions));

    /// <summary>Only rests.</summary>
    public Failure? Settle() => Attempt(Rest);

    /// <summary>Plays a little, quits, lets <paramref name="damage"/> at the data folder, and plays on. What the player owns is anyone's guess then, so nothing is audited.</summary>
    public Failure? PlayDamaged(Func<string, Random, string> damage, int actions) => Attempt(() =>
    {
        Act(actions / 2);
        game.Quit();
        auditor!.Leave();
        auditor = null;
        Note("damage", damage(game.DataFolder, random));
        Launch(TimeSpan.Zero);
        Rest();
        Act(actions);
    });

    /// <summary>Draws the game as it stands.</summary>
    public void Screenshot(string path) => game.Screenshot(path);

    public void Dispose() => game.Dispose();

    /// <summary>The picture show and the sharing sheet, which stop game time as no headless service does.</summary>
    static void UseDesktopScreens()
    {
        var services = OutsideServices.Current;
        (services.FirstAds, services.SecondAds, services.Sharing) = (new PictureHouse(paysByClosing: true), new PictureHouse(paysByClosing: false), new LocalSharing());
    }

    Failure? Attempt(Action play)
    {
        try
        {
            play();
            return null;
        }
        catch (Exception problem)
        {
            var fault = Fault.From(problem);
            return new(fault.Kind, $"{fault.Kind} at action {done}: {fault.Message.TrimEnd()}\nThe last actions:\n  {string.Join("\n  ", trail)}");
        }
    }

    void Act(int actions)
    {
        for (int left = actions - 1; left >= 0; left--)
        {
            done++;
            DoSomething();
            if (MainView.InstanceOrNull is not null && GuideManager.Instance.curGuideId != guide && (guide = GuideManager.Instance.curGuideId) > 0)
                tally.Count(Tally.Guides, $"{guide}");
            if (left % ActionsBetweenRests == 0)
                Rest();
        }
    }

    void Launch(TimeSpan away)
    {
        game.Relaunch(away);
        auditor?.Launched();
        Listen();
    }

    void Listen()
    {
        (staleVideo, stalePurchase) = (game.Ads.Unstall, game.Store.Unstall);
        game.World.Store.Committed += () => saves++;
        EventDispatcher.AddListener("OnRobberyPeople", _ => robberies++);
        EventDispatcher.AddListener("OnOpenWindow", name => tally.Count(Tally.Views, $"{name}"));
    }

    void Note(string action, string detail = "")
    {
        string line = $"{done} at {game.World.Now:0.00} s in {Finger.TopView?.GetType().Name ?? "the launch"}: {action} {detail}";
        Trace?.Invoke(line);
        trail.Enqueue(line);
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
