/*
 * Lets a seeded random player loose on the game and expects it to find no fault, from four
 * starting points and from damaged saves. The last test turns this round: it harms a running game
 * on purpose through Mischief and expects the run to name the right kind of fault. A run returns
 * null when all is well, so the clean tests print the report of whatever they get instead.
 */
using Grellhaven.Tools.Monkey;

namespace Grellhaven.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// Each action changes the state behind the run's back. The keys are the names used in the
    /// cases of The_monkey_notices, so both have to be changed together.
    /// </summary>
    static readonly Dictionary<string, Action> Mischief = new()
    {
        ["a gift from nowhere"] = () => Data.SkillPoint += 1,
        ["a price without goods"] = () => Data.Diamonds /= 2,
        ["a level without a victory"] = () => Data.LevelCount++,
        ["a policeman who is not in the queue"] = () => Data.PoliceCount++,
        ["a forgotten debt"] = () => Owed.Add(Grant.Fragment()),
        ["no more saves"] = () => SaveManager.Instance.Enabled = false,
        ["a street held for good"] = () => MainView.Instance.sceneManager.Node.SetActive(false),
    };

    /// <summary>
    /// The cases carry names instead of actions, so each kind of damage is a readable case of its
    /// own; the test finds the action again by its name, which must be unique.
    /// </summary>
    public static TheoryData<string> KindsOfDamage => [.. Damage.Kinds.Select(kind => kind.Name)];

    [Theory]
    [InlineData(Start.NewGame)]
    [InlineData(Start.Early)]
    [InlineData(Start.Middle)]
    [InlineData(Start.Late)]
    public void A_short_spell_of_random_play_breaks_nothing(Start start)
    {
        var tally = new Tally();
        using var run = new MonkeyRun(seed: 1 + (int)start, start, tally);

        Assert.Null(run.Play(actions: 1500)?.Report);
        // A run that got stuck at the start would find no faults either, so it must also have made
        // trades and opened different views.
        Assert.True(tally.Total(Tally.Trades) > 10 && tally.Of(Tally.Views).Count() > 8, "The monkey hardly got anywhere.");
    }

    [Theory]
    [MemberData(nameof(KindsOfDamage))]
    public void A_damaged_save_starts_and_plays(string damage)
    {
        // The name's length gives a seed that stays the same from one run of the tests to the
        // next.
        using var run = new MonkeyRun(seed: damage.Length, Start.Middle, new Tally());

        Assert.Null(run.PlayDamaged(Damage.Kinds.Single(kind => kind.Name == damage).Do, actions: 100)?.Report);
    }

    [Fact]
    public void The_same_seed_does_the_same_things()
    {
        // Each call plays a new run with the same seed, and the two trails must agree step by
        // step. Without this a reported fault could not be played again.
        Assert.Equal(Trail(), Trail());

        static List<string> Trail()
        {
            List<string> trail = [];
            using var run = new MonkeyRun(seed: 7, Start.Middle, new Tally()) { Trace = trail.Add };
            run.Play(actions: 600);
            return trail;
        }
    }

    [Theory]
    [InlineData("a gift from nowhere", FaultKind.PaidTwice)]
    [InlineData("a price without goods", FaultKind.Missing)]
    [InlineData("a level without a victory", FaultKind.PaidTwice)]
    [InlineData("a policeman who is not in the queue", FaultKind.BrokenState)]
    [InlineData("a forgotten debt", FaultKind.DeadEnd)]
    [InlineData("no more saves", FaultKind.LateSave)]
    [InlineData("a street held for good", FaultKind.DeadEnd)]
    public void The_monkey_notices(string mischief, FaultKind kind)
    {
        using var run = new MonkeyRun(seed: 1, Start.NewGame, new Tally());
        // One clean action comes first, so a fault found by Settle stems from the mischief and not
        // from the start.
        Assert.Null(run.Play(actions: 1)?.Report);

        Mischief[mischief]();

        Assert.Equal(kind, run.Settle()?.Kind);
    }
}
