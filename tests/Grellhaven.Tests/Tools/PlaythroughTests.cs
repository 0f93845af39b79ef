/*
 * Has a bot play the first town from a fixed seed, then checks the diary it returns. A regular
 * player must miss no target; one who buys nothing must stall and be reported as missing some.
 * Both runs share one set of limits, and the first overrides its frame rate.
 */
using Grellhaven.Tools.Content;
using Grellhaven.Tools.Playthrough;

namespace Grellhaven.Tests;

public class PlaythroughTests
{
    static readonly Limits FirstTown = new(Balance.LevelsPerTown, Hours: 1);

    [Fact]
    public void A_new_player_follows_the_tutorial_and_wins_the_first_town_at_a_good_pace()
    {
        var diary = Bot.Play(new Diary(Player.Regular, seed: 1), FirstTown with { FramesPerSecond = 60 });

        Assert.Null(diary.Fault);
        Assert.Empty(Targets.Judge([diary], FirstTown.LastLevel).Missed);
        Assert.Superset(new HashSet<string> { "gang", "equipment", "police" }, diary.Openings.Keys.ToHashSet());
        Assert.True(diary.Levels[^1].Strength > 1.5, "The gang adds nothing.");
    }

    [Fact]
    public void A_player_who_buys_nothing_beats_the_first_boss_but_not_the_first_town()
    {
        var diary = Bot.Play(new Diary(Player.NoUpgrades, seed: 1), FirstTown);

        Assert.Null(diary.Fault);
        // At least one level, but no more than half the town's.
        Assert.InRange(diary.Levels.Count, 1, Balance.LevelsPerTown / 2);

        // A town that was never won must not pass for a quick one.
        var asRegular = new Diary(Player.Regular, seed: 1) { Seconds = diary.Seconds };
        // Judge sees the stalled run's levels, lulls and time under the regular player's name.
        asRegular.Levels.AddRange(diary.Levels);
        asRegular.Lulls.AddRange(diary.Lulls);
        var missed = Targets.Judge([asRegular], FirstTown.LastLevel).Missed.Select(figure => figure.Name);
        // Superset lets further targets be missed too; these three must be among them.
        Assert.Superset(new HashSet<string> { "seed 1: first town", "seed 1: longest level", "seed 1: longest wait to buy, first hour" }, missed.ToHashSet());
    }
}
