namespace Grellhaven.Tools.Playthrough;

/// <summary>
/// Plays the game from an empty save in one sitting, so without income for time away and with one day's gifts.
/// It reads the game's state to decide, and acts only through its <see cref="Hands"/>.
/// </summary>
public sealed partial class Bot
{
    /// <summary>The player spurs the gang on for the first part of every minute, unless there is something else to do.</summary>
    const double TappingSeconds = 15;

    /// <summary>How often an idle player looks for something to do.</summary>
    const float GlanceSeconds = 2;

    readonly Driver game;
    readonly Player player;
    readonly Hands hands;
    readonly Chronicler chronicler;

    /// <summary>In order of urgency. Each answers whether it did something.</summary>
    readonly Func<bool>[] chores;

    Bot(Driver game, Diary diary)
    {
        (this.game, player, hands, chronicler) = (game, diary.Player, new Hands(game, diary.Player), new Chronicler(diary));
        chores =
        [
            CatchFlyer, TendTask, FightBoss, ArrangeGang, BuyLevel, SpendDiamonds, ClearOut, FacePoliceman, LearnSkill,
            SignIn, ClaimTown, TakeTimedIncome, TakeFreeDiamonds, ClaimAchievement, StartBuff, BuyCoins,
        ];
    }

    static MainView Main => MainView.Instance;
    static LeadPanel Panel => LeadPanel.Instance!;
    static LeadManager Wallet => LeadManager.Instance;
    static TeamManager Gang => TeamManager.Instance;

    /// <summary>Plays on this thread until the game is won, the player is stopped or a limit is reached.</summary>
    public static Diary Play(Diary diary, Limits limits, Action<Diary>? levelWon = null)
    {
        using var game = Driver.Launch(new LaunchOptions { Seed = diary.Seed, FramesPerSecond = limits.FramesPerSecond, DeclineVipOffer = false });
        var bot = new Bot(game, diary);
        try
        {
            while (!limits.AreReachedBy(diary))
            {
                int level = diary.Level;
                bot.Act();
                bot.chronicler.Look(bot.hands.Now);
                if (diary.Level > level)
                    levelWon?.Invoke(diary);
            }
        }
        catch (DriverException fault)
        {
            diary.Fault = fault.Message;
        }
        bot.chronicler.EndLull();
        (diary.Videos, diary.Defeats) = (game.Ads.VideosShown, bot.defeats);
        return diary;
    }

    void Act()
    {
        if (Hands.IsGuided)
            hands.FollowTutorial();
        else if (game.OpenViews.MaxBy(view => view.orderInLayer) is { } dialog)
            Answer(dialog);
        else if (Main.isGo2Boss || Main.maskTween.Active)
            Shoot();
        else if (!Array.Exists(chores, chore => chore()))
            Idle();
    }

    void Idle()
    {
        double until = hands.Now + GlanceSeconds;
        while (hands.Now % 60 < TappingSeconds && hands.Now < until && hands.TapIfClear(Main.sceneManager.clickBtn))
            chronicler.Look(hands.Now);
        hands.Wait((float)(until - hands.Now));
    }

    /// <summary>Taps a button that buys something.</summary>
    bool Buy(Node button)
    {
        chronicler.Look(hands.Now);
        if (!hands.Tap(button))
            return false;
        chronicler.EndLull();
        return true;
    }

    /// <summary>Shows a page of the leader panel.</summary>
    bool OpenTab(Node tab, Component onPage) => onPage.Node.ActiveInScene || hands.Tap(tab);
}
